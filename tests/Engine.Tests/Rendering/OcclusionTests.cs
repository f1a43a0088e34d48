using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>
/// What a later draw of the same view covers with opaque pixels is left out of the draws before it: the screen looks the same
/// as a photo of it, which leaves nothing out, and only fills less.
/// </summary>
public sealed class OcclusionTests : PictureTest
{
    // The backdrop is the whole screen, 200 by 100 pixels; the square in front is six units, sixty pixels, across.
    private const int ScreenArea = 200 * 100;
    private const int SquareArea = 60 * 60;

    // How the square in front is drawn, and whether what it covers of the backdrop is left out; behind it, it is left out itself.
    public static TheoryData<string, bool> Fronts => new()
    {
        { "opaque", true },
        { "mirrored", true },
        { "on a canvas over a box of it", true },
        { "clipped", true },
        { "see-through", false },
        { "turned", false },
        { "masked", false },
        { "behind the backdrop", true },
        { "added", false },
        { "a mesh", false },
    };

    // A picture whose every pixel differs, over the whole screen, so that a piece drawn out of place would show.
    private static Texture Ramp()
    {
        var texture = new Texture(200, 100);
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 200; x++)
            {
                texture[x, y] = new Color(x / 200f, y / 100f, (x + y) % 7 / 7f);
            }
        }

        texture.Apply();
        return texture;
    }

    [Theory]
    [MemberData(nameof(Fronts))]
    public void WhatAnOpaqueDrawCoversIsLeftOutOfTheDrawsBeforeIt(string front, bool isLeftOut)
    {
        World.AddSprite(Sprite.FromTexture(Ramp(), pixelsPerUnit: 10), order: 0);
        var square = World.AddSprite(Square(Color.Blue, units: 6), new(1.3f, 0.4f), order: 1);
        var inFront = SquareArea;
        switch (front)
        {
            case "mirrored":
                square.Node.LocalScale = new(-1, 1, 1);
                break;
            case "on a canvas over a box of it":
                square.Enabled = false;
                var canvas = World.AddCanvas().RectNode;
                canvas.AddBox(Color.Green, Anchor.Fill);
                canvas.AddBox(Color.Blue, Anchor.Center, size: new(300));
                break;
            case "clipped":
                square.Clip = new Rect(-3, -3, 3, 6);
                break;
            case "see-through":
                square.Color = Color.Blue.WithAlpha(0.6f);
                break;
            case "turned":
                square.Node.LocalEulerAngles = new(0, 0, 20);
                break;
            case "masked":
                square.MaskInteraction = MaskInteraction.Inside;
                World.AddSpriteMask(Square(Color.White, units: 4), new(1.3f, 0.4f));
                inFront = 40 * 40;
                break;
            case "behind the backdrop":
                square.SortingOrder = -1;
                break;
            case "added":
                square.Material.Blend = BlendMode.Additive;
                break;
            case "a mesh":
                square.Enabled = false;
                Vector2[] corners = [new(-2, -3), new(4, -3), new(4, 3), new(-2, 3)];
                World.AddMesh(Square(Color.Blue, units: 6), order: 1).SetMesh(corners, [new(0, 0), new(1, 0), new(1, 1), new(0, 1)], [0, 1, 2, 0, 2, 3]);
                break;
        }

        Step();
        FrameRenderer.MeasureScreen();
        Step();
        var filled = FrameRenderer.MeasureScreen().PixelsFilled;
        var shown = FrameRenderer.Screenshot();
        var photo = Eye.Capture(200, 100);

        AssertAlike(photo, shown);
        var expected = isLeftOut ? ScreenArea : ScreenArea + inFront;
        Assert.InRange(filled, expected - 150, expected + 150);
    }

    [Fact]
    public void ARectangleIsCutRoundWhatLaterDrawsCoverIntoPiecesThatLeaveNothingOut()
    {
        // The first draw's two boxes take the pixels whose middles they hold, and join into one.
        var occluders = new Occluders();
        occluders.Next();
        occluders.Add(new SKRect(10.4f, 10.6f, 30, 40.2f));
        occluders.Add(new SKRect(30, 10.6f, 50, 40.2f));
        occluders.Next();
        occluders.Add(new SKRect(0, 0, 100, 25));
        var rect = new SKRect(0, 0, 60, 60);

        // Behind the first draw only the second's band covers; behind both, the first's joined box does too.
        occluders.Restart();
        occluders.Next();
        var behindFirst = Pieces(occluders.Uncovered(rect));
        occluders.Restart();
        var behindBoth = Pieces(occluders.Uncovered(rect));

        Assert.All(behindFirst, piece => Assert.True(piece.Top >= 25, $"{piece} is under the band"));
        Assert.Equal(60 * 35, behindFirst.Sum(Area));
        Assert.Equal(60 * 35 - 40 * 15, behindBoth.Sum(Area));
        Assert.All(behindBoth, piece => Assert.False(piece.IntersectsWith(new SKRect(10, 11, 50, 40)), $"{piece} is under the box"));
        Assert.Equal(0, occluders.Uncovered(new SKRect(20, 12, 40, 18)));

        SKRect[] Pieces(int count) => [.. Enumerable.Range(0, count).Select(occluders.Piece)];
        static float Area(SKRect piece) => piece.Width * piece.Height;
    }
}
