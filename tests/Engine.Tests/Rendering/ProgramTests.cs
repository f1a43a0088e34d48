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
    // each effect alone and layers. Tinted and untinted, an effect took two programs, which came to 41.
    private const int EveryKind = 24;

    public override void Dispose()
    {
        RasterCache.FreeAll();
        base.Dispose();
    }

    [WindowFact]
    public void EveryKindOfDrawTakesFewProgramsAndAnEffectOneTintedOrNot()
    {
        var greyShine = World.AddSprite(Square(Color.Red), at: new(-3, 0));
        using var window = new TestWindow(200, 100);
        DrawUntilEveryKindIsMade(window);
        Assert.InRange(FrameRenderer.GpuPrograms, 1, EveryKind);

        // Two effects together are a program of their own, which no first draw made.
        greyShine.Material.Enable(Effects.Shine).SetFloat(Effects.ShineLocation, 0.5f);
        greyShine.Material.Enable(Effects.Greyscale);
        var before = FrameRenderer.GpuPrograms;
        DrawFrames(window);
        Assert.Equal(before + 1, FrameRenderer.GpuPrograms);

        greyShine.Alpha = 0.5f;
        greyShine.Material.Blend = BlendMode.Additive;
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
