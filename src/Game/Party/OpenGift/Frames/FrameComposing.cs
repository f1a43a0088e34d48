/*
 * Builds the shelf on which a frame for the photo is chosen, with one tile for each entry of
 * Frames. Each tile gets its own PhotoFrameData and PhotoFrameButton; the PhotoFrameSelectionUI
 * that is returned finds those buttons under the row and passes on their clicks. The canvas starts
 * switched off, and FramePanel turns it on only while the shelf is in use.
 */
namespace ZideridVelora.Party.OpenGift.Frames;

/// <summary>The frames on offer, and their shelf at the bottom of the screen.</summary>
internal static class FrameComposing
{
    private const string Folder = "Game/Party/OpenGift/Frames/";
    private const float Spacing = 16;
    private const float ShelfHeight = 250;

    // The photo can't be kept without a frame, so at least one has to stay free.
    private static readonly (string Name, string Emblem, UsableType Lock)[] Frames =
    [
        ("flowers", SceneryArt.Flower, UsableType.UnlockedByDefault),
        ("stars", UiArt.Star, UsableType.UnlockedByDefault),
        ("balloons", PropArt.BalloonTeal, UsableType.UnlockedByDefault),
        ("sea", SceneryArt.Starfish, UsableType.ForVirtualCoins),
        ("sweets", PropArt.Donut, UsableType.ForVirtualCoins),
        ("hearts", UiArt.Heart, UsableType.ForRewarded),
    ];

    public static PhotoFrameSelectionUI AddFrameShelf(this SceneBuilder scene)
    {
        var canvas = scene.AddCanvas("Frame canvas", CanvasOrder.Scene + 1);
        canvas.Enabled = false;
        var size = new Vector2(Frames.Length * (ButtonKit.TileSize + Spacing) + 60, ShelfHeight);
        // The strip's middle lies 133 above the bottom, which leaves 8 free below it and puts its
        // top at 258.
        var shelf = canvas.RectNode.AddImage(UiArt.Strip, Anchor.Bottom, new(0, ShelfHeight / 2 + 8), size).Named("Frames").RectNode;
        var row = shelf.AddRow(Spacing, size: size);
        foreach (var (name, emblem, gate) in Frames)
        {
            // The name also serves as the frame's Id, so renaming an entry gives the lock a
            // different item.
            var frame = new PhotoFrameData
            {
                Name = $"Frame_{name}",
                _sprite = Folder + name,
                _usableType = gate,
                _price = UsableParams.DefaultPrice,
            };
            // No picture is given yet, as PhotoFrameButton sets it from the frame's data in
            // OnComposed.
            var (tile, _) = row.AddUsableTile(null);
            tile.Picture.RectNode.SizeDelta = new(170);
            tile.Picture.Node.AddIcon(emblem, new(78));
            tile.Button.Named(frame.Name).With(new PhotoFrameButton { _frameImage = tile.Picture, _photoFrameData = frame });
        }

        // Slides down by 310, more than the 258 that the strip reaches up, so nothing of it
        // remains in view.
        var panel = shelf.AddSliding(new FramePanel { _canvas = canvas, _easeShow = Ease.OutBack }, hideBy: new(0, -ShelfHeight - 60));
        shelf.With(new UIPanelSound()).With(new PanelBannerHide());
        return shelf.Add(new PhotoFrameSelectionUI { _frameButtonsParent = row, _framePanel = panel });
    }
}
