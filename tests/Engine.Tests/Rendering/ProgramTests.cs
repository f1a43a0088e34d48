using Engine.Rendering.Backend;

namespace Engine.Tests.Rendering;

/// <summary>
/// The shader programs that a window's drawing has its graphics library make. A software driver keeps each one's compiled
/// forms for as long as the window lives, the better part of a megabyte a program, so the count is the process's memory.
/// </summary>
[Trait("Needs", "Display")]
public sealed class ProgramTests : PictureTest
{
    // What every kind of draw takes, made once over a window's first frames: plain fills of one colour and of several in a
    // batch, pictures, pages and blends, masks, each effect alone and layers. Tinted and untinted, an effect took two
    // programs, which came to 41; with a program for each effect alone, 24; with the light effects behind switches in one and
    // both masks in another, 16; with pinch among the light ones, 15; with the plain fill of several colours, which a title's
    // first frame drew before any first draw made it, 16.
    private const int EveryKind = 16;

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

    [WindowFact]
    public void AFirstFrameOfPicturesWhiteAndTintedAndOfPlainPartsFindsItsProgramsMadeAheadAndLooksTheSame()
    {
        // What nearly every first frame draws, a title's among them: a picture, another faded, and plain parts of two colours.
        World.AddSprite(Ramp(), new(-6, 0));
        World.AddSprite(Ramp(), new(-3, 0)).Alpha = 0.5f;
        World.AddSprite(TwoHalves(), new(3, 0));
        Texture read;
        using (var window = new TestWindow(200, 100))
        {
            window.MakeFirstKindsAhead();
            Assert.True(window.Renderer.KindsAhead!.Wait(TimeSpan.FromSeconds(20)), "The kinds of draw ahead were never made.");
            var made = FrameRenderer.GpuPrograms;
            Assert.InRange(made, 1, 3);

            window.Renderer.Draw(window.Width, window.Height);
            Assert.Equal(made, FrameRenderer.GpuPrograms);
            read = window.Renderer.ReadWindow();
        }

        Step();
        PictureAssert.Alike(FrameRenderer.Screenshot(), read, "read back");
    }

    // No part of it is one colour, and it is too large to share a page, as a title's pictures are.
    private static Sprite Ramp()
    {
        const int Side = 260;
        var texture = new Texture(Side, Side);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            texture[i % Side, i / Side] = new Color((float)(i % Side) / Side, (float)(i / Side) / Side, 0.5f);
        }

        texture.Apply();
        return Sprite.FromTexture(texture, pixelsPerUnit: 100);
    }

    // Large enough to be cut, and cut into plain parts of two colours, which one batch fills.
    private static Sprite TwoHalves()
    {
        var texture = new Texture(320, 320);
        for (var i = 0; i < texture.Pixels.Length; i++)
        {
            texture[i % 320, i / 320] = i % 320 < 160 ? Color.Red : Color.Green;
        }

        texture.Apply();
        return Sprite.FromTexture(texture, pixelsPerUnit: 64);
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
