using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>The kinds of draw that a window makes once over its first frames, so that no later frame meets one first.</summary>
public sealed class FirstDrawTests : PictureTest
{
    private readonly SKSurface _window = SKSurface.Create(new SKImageInfo(200, 100));

    public override void Dispose()
    {
        _window.Dispose();
        RasterCache.FreeAll();
        base.Dispose();
    }

    [Fact]
    public void AFrameAfterEveryKindOfDrawShowsWhatItWouldHaveShownWithout()
    {
        // A spotlight's shade round its hole, a shining card, a faded and an added picture, and one repeated.
        var group = World.AddSortingGroup("Spotlight");
        group.Node.AddSprite(Square(Color.Blue, 8)).MaskInteraction = MaskInteraction.Outside;
        group.Node.AddSpriteMask(Square(Color.White, 2), new(1, 0));
        World.AddSprite(Square(Color.Red), at: new(-3, 1)).Material.Enable(Effects.Shine).SetFloat(Effects.ShineLocation, 0.5f);
        World.AddSprite(Square(Color.Green), at: new(3, 1)).Alpha = 0.5f;
        World.AddSprite(Square(Color.Red), at: new(3, -1)).Material.Blend = BlendMode.Additive;
        var tiles = World.AddSprite(Square(Color.Green), at: new(-3, -1));
        (tiles.DrawMode, tiles.Size) = (SpriteDrawMode.Tiled, new Vector2(3, 1));
        var before = Frame();

        FrameRenderer.DrawEveryKind(_window.Canvas);

        Assert.Equal(before, Frame());
    }

    // The launch calls it on a worker, where a fault would go unheard and the first frame would compile that code again.
    [Fact]
    public void TheDrawingsListCodeIsCalledAheadOnListsOfItsOwn()
    {
        var drawn = Frame();

        DrawingCodeAhead.Run();

        Assert.Equal(drawn, Frame());
    }

    private Pixel[] Frame()
    {
        Step();
        FrameRenderer.DrawAsInWindow(_window.Canvas, SKRect.Create(200, 100));
        using var image = _window.Snapshot();
        var picture = new Texture(200, 100);
        picture.Adopt(image);
        return picture.Pixels.ToArray();
    }
}
