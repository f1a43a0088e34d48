using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>A text broken into lines for one rectangle, and the picture of it.</summary>
internal sealed class TextLayout : VectorPicture
{
    private const float FitStep = 0.95f;
    private const float Slack = 0.01f;

    private readonly RichText _text;
    private readonly TextStyle _style;
    private readonly List<(int Start, int End, float Width)> _lines = [];
    private bool _breaksWord;

    public TextLayout(RichText text, TextStyle style, Vector2 room)
    {
        (_text, _style, Room) = (text, style, room);
        BreakLines(style.Size);
        while (style.BestFit && FontSize > style.MinSize && !Fits)
        {
            BreakLines(MathF.Max(style.MinSize, MathF.Floor(FontSize * FitStep)));
        }
    }

    public Vector2 Room { get; }
    public float FontSize { get; private set; }
    public int LineCount => _lines.Count;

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

    protected override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * _style.OutlineWidth };
        if (_style.OutlineWidth > 0)
        {
            paint.Style = SKPaintStyle.Stroke;
            PaintLines(canvas, paint, _style.OutlineColor.ToSkia());
        }

        paint.Style = SKPaintStyle.Fill;
        PaintLines(canvas, paint, null);
    }

    private void PaintLines(SKCanvas canvas, SKPaint paint, SKColor? color)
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

                using var font = Fonts.Create(ink.IsBold, FontSize);
                paint.Color = color ?? ink.Color;
                canvas.DrawText(_text.Plain[from..to], x, y, SKTextAlign.Left, font, paint);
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
        Extent = new Vector2(_lines.Max(line => line.Width), (_lines.Count - 1) * LineStep + FontSize * Fonts.LineHeight);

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
