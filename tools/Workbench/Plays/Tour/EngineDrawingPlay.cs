/*
 * Plays through the drawing scene and judges the mask and the sorting by one pixel's colour before
 * and after an action. Painting, particles and the photo are checked through their components
 * instead.
 */
using Workbench.Demos;

namespace Workbench.Plays.Tour;

/// <summary>Masks, nested sorting, painting, particles and a photo, each checked in the picture where it can be.</summary>
internal sealed class EngineDrawingPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(DrawingScene.Name);

        player.Step("Look inside the melon");
        var melon = player.Find("Melon").Position2D;
        var rind = ColorAt(melon);
        player.Drag("Spyglass", melon);
        player.Expect(ColorAt(melon) != rind);

        player.Step("Bring the fruit to the front");
        var (fruit, sweets) = (player.Find("Fruit"), player.Find("Sweets"));
        var overlap = (fruit.Position2D + sweets.Position2D) / 2;
        var covered = ColorAt(overlap);
        // Goes 1.2 units left of the fruit's centre, away from the overlap where the sweets may
        // take the tap.
        player.Tap(fruit.Position2D - Vector2.UnitX * 1.2f);
        player.Expect(ColorAt(overlap) != covered);

        player.Step("Paint the cake");
        var cake = player.Find<DrawingScene.Paintable>();
        player.Rub(cake, () => cake.Coverage > 0.6f);

        player.Step("Burst the gift");
        var confetti = player.Find<ParticleEmitter>();
        player.Tap("Gift");
        player.Wait(0.4f);
        player.Expect(confetti.Count > 0);

        player.Step("Take a photo");
        player.Tap("Shutter");
        var photo = player.Find("Photo").Require<SpriteRenderer>().Sprite?.Texture;
        // Without a texture the count is null, and null > 100 is false, so a missing photo fails
        // too.
        player.Expect(photo?.Pixels.ToArray().Distinct().Count() > 100);
        player.Shot("The photo");
        player.WaitUntil(() => !confetti.IsPlaying, within: 3);
    }

    private static Color ColorAt(Vector2 world)
    {
        var pixel = Camera.Main!.WorldToScreen(world);
        // Takes a new screenshot on each call, so a colour to compare with must be read before the
        // action.
        return FrameRenderer.Screenshot()[(int)pixel.X, (int)pixel.Y];
    }
}
