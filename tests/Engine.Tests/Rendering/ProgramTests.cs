using Engine.Rendering.Backend;

namespace Engine.Tests.Rendering;

/// <summary>
/// The shader programs that a window's drawing has its graphics library make. A software driver keeps each one's compiled
/// forms for as long as the window lives, the better part of a megabyte a program, so the count is the process's memory.
/// </summary>
[Trait("Needs", "Display")]
public sealed class ProgramTests : PictureTest
{
    // What every kind of draw takes, made once over a window's first frames: plain fills, pictures, pages and blends, masks,
    // each effect alone and layers. Tinted and untinted, an effect took two programs, which came to 41; with a program for
    // each effect alone, 24; with the light effects behind switches in one and both masks in another, 16; with pinch among
    // the light ones, 15; with fade and disintegration behind switches in one, 14.
    private const int EveryKind = 14;

    public override void Dispose()
    {
        RasterCache.FreeAll();
        base.Dispose();
    }

    [WindowFact]
    public void EveryKindOfDrawTakesFewProgramsAndAnEffectOneTintedOrNot()
    {
        var sprite = World.AddSprite(Square(Color.Red), at: new(-3, 0));
        var masked = World.AddSprite(Square(Color.Red), at: new(3, 0));
        using var window = new TestWindow(200, 100);
        DrawUntilEveryKindIsMade(window);
        Assert.InRange(FrameRenderer.GpuPrograms, 1, EveryKind);
        var before = FrameRenderer.GpuPrograms;

        // The light effects share the program that each of them alone made, in any combination, and so do the masks.
        sprite.Material.Enable(Effects.Shine).SetFloat(Effects.ShineLocation, 0.5f);
        sprite.Material.Enable(Effects.Greyscale);
        sprite.Material.ClipLeft = 0.2f;
        masked.Material.Mask = Square(Color.White).ToTexture();
        masked.Material.MaskMode = MaskMode.Reveal;
        DrawFrames(window);
        Assert.Equal(before, FrameRenderer.GpuPrograms);

        // A costly effect with them is a program of their own, which no first draw made; tinted or blended, it is the same.
        sprite.Material.Enable(Effects.Outline);
        DrawFrames(window);
        Assert.Equal(before + 1, FrameRenderer.GpuPrograms);

        sprite.Alpha = 0.5f;
        sprite.Material.Blend = BlendMode.Additive;
        DrawFrames(window);
        Assert.Equal(before + 1, FrameRenderer.GpuPrograms);
    }

    private static void DrawUntilEveryKindIsMade(TestWindow window)
    {
        for (var end = DateTime.UtcNow.AddSeconds(20); !window.Renderer.HasDrawnEveryKind; Thread.Sleep(16))
        {
            Assert.True(DateTime.UtcNow < end, "The window never made every kind of draw.");
            DrawFrames(window, 1);
        }
    }

    private static void DrawFrames(TestWindow window, int count = 5)
    {
        for (var i = 0; i < count; i++)
        {
            Step();
            window.Draw();
        }
    }
}
