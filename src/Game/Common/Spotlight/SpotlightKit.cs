namespace ZideridVelora.Common.Spotlight;

/// <summary>Puts the spotlight into a scene.</summary>
internal static class SpotlightKit
{
    /// <summary>Over the scene's own canvas; under the coins, the hand and the pause screen.</summary>
    private const int Order = CanvasOrder.Win - 100;

    private static readonly Color Shade = Color.Hex("#261650");

    public static Fader AddFader(this INodeParent scene, int order = Order)
    {
        var group = scene.AddSortingGroup("Fader", order: order);
        group.SortingLayer = SortingLayers.UI;
        var dark = group.Node.AddSprite(PlainSprite.White, name: "Shade");
        (dark.Color, dark.MaskInteraction) = (Shade, MaskInteraction.Outside);
        var hole = group.Node.AddNode("Hole").Inactive();
        var window = hole.Add(new SpriteMask());
        MaskFormData shapes = new(
        [
            new(MaskFormType.Circle, Sprite.Load("Game/Common/Spotlight/circle")),
            new(MaskFormType.NineAngleSquare, Sprite.Load("Game/Common/Spotlight/rounded")),
            new(MaskFormType.Square, Sprite.Load("Game/Common/Spotlight/square")),
            new(MaskFormType.Hexagon, Sprite.Load("Game/Common/Spotlight/hexagon")),
        ]);
        // Carried by the draws beneath it, so that the dark costs only the hole's box.
        dark.Node.Add(new ScreenVeil { Window = window });
        return group.Node.Add(new Fader
        {
            _fadeImage = dark.Node.Add(new FadeImage { _spriteRenderer = dark }),
            _visibleMask = hole.Add(new VisibleMask { _spriteMask = window, _maskFormData = shapes }),
        });
    }
}
