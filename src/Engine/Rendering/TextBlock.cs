using Engine.Rendering.Backend;

namespace Engine.Rendering;

/// <summary>
/// A text and its style, laid out and rasterised only when either changes. A new text in the same style is laid out in place,
/// and painted over its raster where it keeps the size of the one before, as the digits of a count or a percentage mostly do:
/// a text that changes every frame then makes no garbage. Lengths are in art pixels.
/// </summary>
public sealed class TextBlock
{
    private RichText? _parsed;
    private TextLayout? _drawn;
    private TextLayout? _measured;

    public string Text
    {
        get;
        set
        {
            value ??= "";
            if (value == field)
            {
                return;
            }

            field = value;
            if (_parsed is not null)
            {
                _parsed.Read(value, Style);
                _drawn?.TextChanged();
                _measured?.TextChanged();
            }
        }
    } = "";

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    } = TextStyle.Default;

    private RichText Parsed => _parsed ??= RichText.Parse(Text, Style);

    /// <summary>The size that the text takes when it may be so wide.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity)
    {
        if (_measured?.Room.X != width)
        {
            _measured = new TextLayout(Parsed, Style, new Vector2(width, float.PositiveInfinity));
        }

        return _measured.Extent;
    }

    /// <summary>The font size used in a rectangle of this size, which best fit may have made smaller than the style's.</summary>
    public float FontSizeIn(Vector2 room) => LayOut(room).FontSize;

    /// <summary>Whether the text, as it is drawn in a rectangle of this size, stays inside it with no word broken.</summary>
    public bool FitsIn(Vector2 room) => LayOut(room).Fits;

    internal TextLayout LayOut(Vector2 room)
    {
        if (_drawn is null || _drawn.Room != room)
        {
            _drawn?.Forget();
            _drawn = new TextLayout(Parsed, Style, room);
        }

        return _drawn;
    }

    private void Change<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            _drawn?.Forget();
            (_parsed, _drawn, _measured) = (null, null, null);
        }
    }
}
