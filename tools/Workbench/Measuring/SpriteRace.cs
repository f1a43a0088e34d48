/*
 * Runs rounds of two turns: the engine steps and draws the scene, then Skia alone draws the
 * sprites onto the window's canvas. Time clocks each turn up to and including its present. The
 * medians of both series give the ratio in the line that Run returns.
 */
using System.Diagnostics;
using SkiaSharp;
using Workbench.Demos;
using ZideridVelora.Desktop.Window;

namespace Workbench.Measuring;

/// <summary>Times <see cref="SpritesScene"/> against a bare Skia loop that draws the same thing.</summary>
internal static class SpriteRace
{
    private const int Frames = 300;
    private const double Budget = 1.3;

    /// <summary>The two take turns frame by frame, so that whatever else the machine does slows both alike.</summary>
    public static string Run(GameWindow window)
    {
        var (width, height) = window.PixelSize;
        var pixelsPerUnit = height / (2 * Camera.UsualSize);
        // The picture is made at the size it is drawn at, so DrawImage scales nothing.
        var side = (int)MathF.Round(SpritesScene.Side * pixelsPerUnit);
        using var encoded = SKImage.FromEncodedData(Sprite.Load(SpritesScene.Picture).ToTexture(side, side).EncodePng());
        // Decoded here, so that the first bare frame does not pay for it.
        using var picture = encoded.ToRasterImage(ensurePixelData: true);
        var (engine, bare) = (new Samples(), new Samples());
        for (var frame = 0; frame < Frames; frame++)
        {
            engine.Add(Time(window, () =>
            {
                GameLoop.Step();
                window.Draw();
            }));
            bare.Add(Time(window, () =>
            {
                DrawBare(window.Renderer.WindowCanvas(width, height), picture, new Vector2(width, height) / 2, pixelsPerUnit);
                window.Renderer.Flush();
            }));
        }

        // A few very slow frames hardly move a median, as they would a mean.
        var ratio = engine.Median / bare.Median;
        return $"  engine {engine.Median:0.00} ms, bare Skia {bare.Median:0.00} ms: {ratio:0.00} x (budget {Budget})";
    }

    private static double Time(GameWindow window, Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        window.Present();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static void DrawBare(SKCanvas canvas, SKImage picture, Vector2 middle, float pixelsPerUnit)
    {
        var sampling = new SKSamplingOptions(SKFilterMode.Linear);
        canvas.Clear(SKColors.LightBlue);
        for (var index = 0; index < SpritesScene.Count; index++)
        {
            var (position, angle) = SpritesScene.PoseOf(index, Clock.Time);
            // Skia's y runs down and the scene's runs up, so the angle and the y offset change
            // sign.
            var turn = SKMatrix.CreateRotationDegrees(-angle);
            (turn.TransX, turn.TransY) = (middle.X + position.X * pixelsPerUnit, middle.Y - position.Y * pixelsPerUnit);
            canvas.SetMatrix(turn);
            // The matrix puts the origin at the sprite's position; half the size back centres the
            // picture on it.
            canvas.DrawImage(picture, -picture.Width / 2f, -picture.Height / 2f, sampling);
        }

        // Otherwise the last sprite's matrix would stay on the canvas.
        canvas.ResetMatrix();
    }
}
