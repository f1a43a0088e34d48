using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>A text broken into lines for one rectangle, and the picture of it.</summary>
internal sealed class TextLayout : VectorPicture
{
    private const float FitStep = 0.95f;
    private const float Slack = 0.01f;

    // A text is painted on the drawing thread, as a quick picture is, and one that changes is painted again in every frame that
    // it does: with these, that makes nothing new.
    [ThreadStatic] private static SKPaint? _paint;
    [ThreadStatic] private static SKFont? _regular;
    [ThreadStatic] private static SKFont? _bold;

    private readonly RichText _text;
    private readonly TextStyle _style;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private bool _breaksWord;

    public TextLayout(RichText text, TextStyle style, Vector2 room)
    {
        (_text, _style, Room) = (text, style, room);
        BreakLines();
    }

    public Vector2 Room { get; }
    public float FontSize { get; private set; }

    /// <summary>The size of the lines together.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Whether the lines stay inside the room, with no word broken across two.</summary>
    public bool Fits => !_breaksWord && Extent.X <= Room.X + Slack && Extent.Y <= Room.Y + Slack;

    /// <summary>The room kept round the lines for the outline and for letters that overhang.</summary>
    public float Margin => _style.OutlineWidth + FontSize * 0.2f;

    /// <summary>Where the text sits in its room: 0 is left or top, 1 right or bottom.</summary>
    public Vector2 Alignment => new Vector2((int)_style.Anchor % 3, (int)_style.Anchor / 3) / 2;

    public override Vector2 Size => Extent + new Vector2(2 * Margin);

    protected override bool IsQuick => true;

    private float LineStep => FontSize * Fonts.LineHeight * _style.LineSpacing;

    /// <summary>
    /// Breaks the text into lines again, once it has changed in place: a raster of the text before that has the size of the
    /// new one is painted again at its next drawing, and the others are let go.
    /// </summary>
    public void TextChanged()
    {
        BreakLines();
        Repaint();
    }

    protected override void Paint(SKCanvas canvas)
    {
        var paint = _paint ??= new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        paint.StrokeWidth = 2 * _style.OutlineWidth;
        if (_style.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            PaintLines(canvas, paint, _style.OutlineColor.ToSkia());
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint, null);
    }

    private void BreakLines()
    {
        BreakLines(_style.Size);
        while (_style.BestFit && FontSize > _style.MinSize && !Fits)
        {
            BreakLines(MathF.Max(_style.MinSize, MathF.Floor(FontSize * FitStep)));
        }
    }

    private unsafe void PaintLines(SKCanvas canvas, SKPaint paint, SKColor? color)
    {
        var y = Margin + FontSize * Fonts.Baseline;
        foreach (var (start, end, width) in _lines)
        {
            var x = Margin + (Extent.X - width) * Alignment.X;
            for (int from = start, to = start; from < end; from = to)
            {
                var ink = _text.Inks[from];
                while (to < end && _text.Inks[to] == ink)
                {
                    to++;
                }

                var font = ink.IsBold ? _bold ??= Fonts.Create(isBold: true, FontSize) : _regular ??= Fonts.Create(isBold: false, FontSize);
                font.Size = FontSize;
                paint.Color = color ?? ink.Color;
                fixed (char* run = _text.Plain[from..to])
                {
                    SkiaNative.DrawText(canvas.Handle, run, 2 * (to - from), SKTextEncoding.Utf16, x, y, font.Handle, paint.Handle);
                }

                x += WidthOf(from, to);
            }

            y += LineStep;
        }
    }

    private void BreakLines(float fontSize)
    {
        (FontSize, _breaksWord) = (fontSize, false);
        _lines.Clear();
        var plain = _text.Plain;
        var limit = _style.Wraps ? Room.X + Slack : float.PositiveInfinity;
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < plain.Length; i++)
        {
            width += WidthOf(i, i + 1);
            if (plain[i] == '\n')
            {
                EndLine(i, i + 1);
                width = 0;
            }
            else if (plain[i] == ' ')
            {
                lastSpace = i;
            }
            else if (width > limit && i > start)
            {
                var hasSpace = lastSpace > start;
                _breaksWord |= !hasSpace;
                EndLine(hasSpace ? lastSpace : i, hasSpace ? lastSpace + 1 : i);
                width = WidthOf(start, i + 1);
            }
        }

        EndLine(plain.Length, plain.Length);
        var widest = 0f;
        foreach (var line in _lines)
        {
            widest = MathF.Max(widest, line.Width);
        }

        Extent = new Vector2(widest, (_lines.Count - 1) * LineStep + FontSize * Fonts.LineHeight);

        void EndLine(int end, int next)
        {
            _lines.Add((start, end, WidthOf(start, end)));
            start = next;
        }
    }

    private float WidthOf(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
        {
            width += Fonts.Advance(_text.Plain[i], _text.Inks[i].IsBold);
        }

        return width * FontSize;
    }
}
