/*
 * Lays labelled pictures out in a grid, each above its label, and saves the whole as one picture.
 * The first picture sets the cell size for all, so others of another shape are stretched, and the
 * list must not be empty.
 */
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Workbench.Sheets;

/// <summary>Many labelled pictures as one.</summary>
internal static class ContactSheet
{
    private const int MostPixelsAcross = 2000;
    private const int WidestCell = 660;
    private const int Gap = 6;
    private const int LabelHeight = 22;
    private const float LabelSize = 14;

    private static readonly SKColor _paper = new(0x2B, 0x2F, 0x3A);

    public static void Save(List<(string Label, Texture Picture)> cells, string file)
    {
        var first = cells[0].Picture;
        var width = Math.Min(first.Width, WidestCell);
        var height = width * first.Height / first.Width;
        // Cells 660 wide give 2000 / 666 = 3 columns. There is at least one column, and never more
        // than there are cells.
        var columns = Math.Clamp(MostPixelsAcross / (width + Gap), 1, cells.Count);
        // Rounds up: 7 cells in 3 columns need (7 + 2) / 3 = 3 rows.
        var rows = (cells.Count + columns - 1) / columns;

        using var surface = SKSurface.Create(new SKImageInfo(columns * (width + Gap) + Gap, rows * (height + LabelHeight) + Gap));
        surface.Canvas.Clear(_paper);
        foreach (var (index, (label, picture)) in cells.Index())
        {
            var (row, column) = Math.DivRem(index, columns);
            var place = SKRect.Create(Gap + column * (width + Gap), Gap + row * (height + LabelHeight), width, height);
            using var image = SKImage.FromEncodedData(picture.EncodePng());
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            DrawLabel(surface.Canvas, label, place);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        Pictures.Save(png.ToArray(), file);
    }

    private static void DrawLabel(SKCanvas canvas, string label, SKRect picture)
    {
        using var font = Fonts.Create(isBold: false, LabelSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Squeezes a label that is too wide: 200 under a picture of 100 is drawn at half width.
        // The inner 1 prevents a division by zero.
        font.ScaleX = MathF.Min(1, picture.Width / MathF.Max(font.MeasureText(label), 1));
        canvas.DrawText(label, picture.MidX, picture.Bottom + LabelSize + 1, SKTextAlign.Center, font, ink);
    }
}
