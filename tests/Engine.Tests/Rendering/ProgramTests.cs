using Engine.Rendering.Backend;
using static SDL.SDL3;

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

    // What frames of one opaque picture take.
    private const int ProgramsOfAPicture = 3;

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

    // The driver keeps what a worker prepared for every kind on a context of its own, and the window leaves those kinds to the
    // frames that meet them: it holds the programs of what its frames draw, not of every kind.
    [WindowFact]
    public void AWindowMakesNoneOfTheKindsThatAWorkerDrewAside()
    {
        World.AddSprite(Square(Color.Red));
        using var window = new TestWindow(200, 100);
        DriverWarmUp.DrawsEveryKindAside();
        window.OnContextOfItsOwn(() => DriverWarmUp.DrawEveryKind(name => SDL_GL_GetProcAddress(name)));
        DrawUntilEveryKindIsMade(window);
        DrawFrames(window);
        Assert.InRange(FrameRenderer.GpuPrograms, 1, ProgramsOfAPicture);
    }

    [WindowFact]
    public void PicturesOfTheirOwnAndOnPagesAreDrawnAsTheFirstKindsOfDrawWere()
    {
        // The driver keeps a program for each way a picture is read, its sides being powers of two or not among them: what the
        // kinds of draw prepared must be what pictures then take, or the window holds both.
        var lookUp = DrawStates.Wrap(name => SDL_GL_GetProcAddress(name));
        using var window = new TestWindow(200, 100, lookUp);
        var warmedUp = DrawStates.Begin(notesSides: true);
        DrawUntilEveryKindIsMade(window);

        // Too large for a page, plain, see-through and tiled; and small ones, which a page takes in after their first frame.
        var large = Shaded(270);
        World.AddSprite(large, new(-16, 0));
        World.AddSprite(large, new(16, 0)).Alpha = 0.5f;
        var tiled = World.AddSprite(large, new(0, 0));
        (tiled.DrawMode, tiled.Size) = (SpriteDrawMode.Tiled, new(5.5f, 2.5f));
        World.AddSprite(Disc(Color.Blue), new(6, 2));
        World.AddSprite(Disc(Color.Green), new(6, -2)).Alpha = 0.5f;
        var drawn = DrawStates.Next();
        DrawFrames(window);

        Assert.True(drawn.Count >= 2, $"The frames drew only {drawn.Count} kinds.");
        // Neither a page nor a picture of such sides has a side that is a power of two, so the two share their programs.
        Assert.DoesNotContain(drawn, state => state.Contains("True/", StringComparison.Ordinal) || state.Contains("/True", StringComparison.Ordinal));
        var unready = drawn.Except(warmedUp).ToList();
        Assert.True(unready.Count == 0, $"Pictures were drawn in ways that the first kinds of draw did not prepare:\n{string.Join("\n\n", unready)}");
    }

    [WindowFact]
    public void ALayerHeldInAPictureIsDrawnAsTheFirstKindsOfDrawWere()
    {
        // The picture is drawn on a surface of the view's size and copied, and the boxes drawn afresh are cut by the clip: no
        // draw of them may be of a kind that the window has not prepared, nor take a program of its own.
        var lookUp = DrawStates.Wrap(name => SDL_GL_GetProcAddress(name));
        using var window = new TestWindow(200, 100, lookUp);
        var warmedUp = DrawStates.Begin(notesSides: true);
        DrawUntilEveryKindIsMade(window);
        var programs = FrameRenderer.GpuPrograms;

        World.AddSprite(Shaded(270));
        var gull = World.AddSprite(Disc(Color.Blue), new(-4, 1), order: 1);
        var dusk = World.AddSprite(Shaded(270), order: 2);
        dusk.Alpha = 0.5f;
        var layer = dusk.Node.Add(new ComposedLayer());
        var drawn = DrawStates.Next();
        var redrawn = 0L;
        for (var frame = 0; frame < 12; frame++)
        {
            gull.Node.Position += new Vector3(0.1f, 0, 0);
            DrawFrames(window, 1);
            redrawn += layer.RedrawnPixels;
        }

        Assert.True(layer.IsHeld && redrawn > 0, "The layer was held, and the gull's boxes drawn afresh over it");
        var unready = drawn.Except(warmedUp).ToList();
        Assert.True(unready.Count == 0, $"The layer was drawn in ways that the first kinds of draw did not prepare:\n{string.Join("\n\n", unready)}");
        Assert.Equal(programs, FrameRenderer.GpuPrograms);
    }

    // A picture of many colours, which is read wherever it is drawn.
    private static Sprite Shaded(int side)
    {
        var texture = new Texture(side, side);
        var pixels = texture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = new Pixel((byte)(i % side), (byte)(i / side), 90, 255);
        }

        texture.Apply();
        return Sprite.FromTexture(texture, pixelsPerUnit: 10);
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
