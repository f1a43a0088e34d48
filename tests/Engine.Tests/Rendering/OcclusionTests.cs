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

    // How the square in front is drawn, whether what it covers of the backdrop is left out (behind it, it is left out itself),
    // and how many pixels along the rim of what covers are drawn twice all the same. Turned, it covers only a box inside it.
    public static TheoryData<string, bool, int> Fronts => new()
    {
        { "opaque", true, 4 * 60 },
        { "mirrored", true, 4 * 60 },
        { "on a canvas over a box of it", true, 2 * (200 + 100) + 4 * 40 },
        { "clipped", true, 2 * (30 + 60) },
        { "see-through", false, 0 },
        { "turned", false, 0 },
        { "masked", false, 0 },
        { "behind the backdrop", true, 0 },
        { "added", false, 0 },
        { "a mesh", false, 0 },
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
    public void WhatAnOpaqueDrawCoversIsLeftOutOfTheDrawsBeforeIt(string front, bool isLeftOut, int rim)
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
                // It covers the largest upright box inside it, 60 / (cos 20° + sin 20°) = 46.8 pixels across, of which the
                // 44 whole pixels a pixel inside are left out.
                square.Node.LocalEulerAngles = new(0, 0, 20);
                inFront = SquareArea - 44 * 44;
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
        Assert.InRange(filled, expected - 40, expected + rim + 40);
    }

    // A turned part's sides, in pixels, and the least share of its area that the upright box inside it should take.
    public static TheoryData<string, float, float, float, float, float> Turned => new()
    {
        { "a square turned a little", 56.4f, 20.5f, -20.5f, 56.4f, 0.6f },
        { "a long bar turned far", 30, 52, -8.7f, 5, 0.08f },
        { "pulled out of shape", 60, 0, 25, 40, 0.35f },
        { "upright", 60, 0, 0, 40, 0.999f },
    };

    [Theory]
    [MemberData(nameof(Turned))]
    public void TheBoxThatATurnedPartCoversLiesWithinIt(string part, float sideX, float sideY, float otherX, float otherY, float leastShare)
    {
        var (corner, side, other) = (new Vector2(37.3f, 11.9f), new Vector2(sideX, sideY), new Vector2(otherX, otherY));

        var (min, max) = InscribedBox.Of(corner, side, other);

        // Each corner of the box lies between both pairs of the part's sides.
        foreach (var point in (Vector2[])[min, max, new(min.X, max.Y), new(max.X, min.Y)])
        {
            var relative = point - corner;
            var (along, across) = (Vector2.Cross(relative, other) / Vector2.Cross(side, other), Vector2.Cross(side, relative) / Vector2.Cross(side, other));
            Assert.True(along is > -1e-3f and < 1.001f && across is > -1e-3f and < 1.001f, $"{part}: the corner {point} lies outside");
        }

        var share = (max.X - min.X) * (max.Y - min.Y) / MathF.Abs(Vector2.Cross(side, other));
        Assert.True(share >= leastShare, $"{part}: the box takes {share:0.00} of it");
    }

    // With only so many pieces to cut into, the boxes that cover most are cut round first: a row of small ones that comes first
    // in the view's order, as the cells of a patterned picture do, leaves a large one behind them cut out all the same.
    [Fact]
    public void ARectangleIsCutRoundTheBoxesThatCoverMostOfItFirst()
    {
        var occluders = new Occluders();
        occluders.Next();
        occluders.Next();
        for (var i = 0; i < 6; i++)
        {
            occluders.Add(new SKRect(10 + (60 * i), 10, 40 + (60 * i), 40));
        }

        occluders.Add(new SKRect(20, 100, 300, 180));
        occluders.FinishGathering();
        occluders.Next();

        var pieces = Enumerable.Range(0, occluders.Uncovered(new SKRect(0, 0, 400, 200))).Select(occluders.Piece).ToArray();

        // Each box keeps the pixels a pixel inside it.
        var (large, small) = (new SKRect(21, 101, 299, 179), Enumerable.Range(0, 6).Select(i => new SKRect(11 + (60 * i), 11, 39 + (60 * i), 39)));
        for (var y = 0; y < 200; y++)
        {
            for (var x = 0; x < 400; x++)
            {
                var pixel = new SKRect(x, y, x + 1, y + 1);
                var drawn = pieces.Count(piece => piece.Contains(pixel));
                var expected = large.Contains(pixel) ? [0] : small.Any(box => box.Contains(pixel)) ? new[] { 0, 1 } : [1];
                Assert.True(expected.Contains(drawn), $"Pixel {x}, {y} is drawn {drawn} times");
            }
        }
    }

    [Fact]
    public void ASmallRoundPictureInFrontLeavesOutWhatItsSolidMiddleCovers()
    {
        // A disc 72 pixels across on an 80-pixel picture, drawn whole; its middle hides the backdrop.
        World.AddSprite(Sprite.FromTexture(Ramp(), pixelsPerUnit: 10), order: 0);
        World.AddSprite(Disc(Color.Blue), new(1.3f, 0.4f), order: 1, scale: 20);

        Step();
        FrameRenderer.MeasureScreen();
        Step();
        var filled = FrameRenderer.MeasureScreen().PixelsFilled;

        AssertAlike(Eye.Capture(200, 100), FrameRenderer.Screenshot());
        Assert.InRange(filled, ScreenArea + 80 * 80 - 72 * 72 / 2, ScreenArea + 80 * 80 - 40 * 40);
    }

    [Fact]
    public void ARectangleIsCutRoundWhatLaterDrawsCoverIntoPiecesThatLeaveNothingOut()
    {
        // The first draw's two boxes, side by side but for rounding, join; each box keeps the pixels a pixel inside it, and the
        // third draw's, too thin once it has, is dropped.
        var occluders = new Occluders();
        occluders.Next();
        occluders.Add(new SKRect(10.4f, 10.6f, 30, 40.2f));
        occluders.Add(new SKRect(30.001f, 10.6f, 50, 40.2f));
        occluders.Next();
        occluders.Add(new SKRect(0, 0, 100, 30));
        occluders.Next();
        occluders.Add(new SKRect(0, 40, 100, 65));
        occluders.FinishGathering();
        SKRect[] joined = [new(12, 12, 49, 39)], band = [new(1, 1, 99, 29)];

        // Behind the first draw only the second's band covers; behind none, the first's joined box does too.
        occluders.Next();
        AssertCutRound(band);
        occluders.Restart();
        AssertCutRound([.. joined, .. band]);

        void AssertCutRound(SKRect[] covering)
        {
            var pieces = Enumerable.Range(0, occluders.Uncovered(new SKRect(0, 0, 60, 70))).Select(occluders.Piece).ToArray();
            for (var y = 0; y < 70; y++)
            {
                for (var x = 0; x < 60; x++)
                {
                    var pixel = new SKRect(x, y, x + 1, y + 1);
                    var (drawn, covered) = (pieces.Count(piece => piece.Contains(pixel)), covering.Any(box => box.Contains(pixel)));
                    Assert.True(drawn == (covered ? 0 : 1), $"Pixel {x}, {y} is drawn {drawn} times, and is {(covered ? "" : "not ")}covered");
                }
            }
        }
    }
}
