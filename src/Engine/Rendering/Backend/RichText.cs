using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>How one character is drawn.</summary>
internal readonly record struct Ink(bool IsBold, SKColor Color);

/// <summary>
/// A text with its tags taken out and turned into an ink for each character. A text that changes is read again into the same
/// buffers, so that one that changes every frame, as a count does, makes no garbage unless it has tags.
/// </summary>
internal sealed class RichText
{
    private static readonly Regex Tag = new("<(/?)(b|color)(?:=\"?([#\\w]+)\"?)?>", RegexOptions.IgnoreCase);

    private static readonly Dictionary<string, SKColor> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = SKColors.Black,
        ["white"] = SKColors.White,
        ["grey"] = SKColors.Gray,
        ["gray"] = SKColors.Gray,
        ["red"] = SKColors.Red,
        ["green"] = SKColors.Green,
        ["blue"] = SKColors.Blue,
        ["lime"] = SKColors.Lime,
        ["yellow"] = SKColors.Yellow,
        ["orange"] = SKColors.Orange,
        ["cyan"] = SKColors.Cyan,
        ["magenta"] = SKColors.Magenta,
    };

    private char[] _plain = [];
    private Ink[] _inks = [];

    public int Length { get; private set; }

    /// <summary>The characters that are drawn, a tab as four spaces.</summary>
    public ReadOnlySpan<char> Plain => _plain.AsSpan(0, Length);

    public ReadOnlySpan<Ink> Inks => _inks.AsSpan(0, Length);

    public static RichText Parse(string text, TextStyle style)
    {
        var parsed = new RichText();
        parsed.Read(text, style);
        return parsed;
    }

    /// <summary>Takes this text in place of the one before.</summary>
    public void Read(string text, TextStyle style)
    {
        Length = 0;
        var ink = new Ink(style.IsBold, style.Color.ToSkia());
        if (!style.IsRich || !text.Contains('<'))
        {
            Append(text, 0, text.Length, ink);
            return;
        }

        var colors = new Stack<SKColor>([ink.Color]);
        var (boldDepth, position) = (0, 0);
        for (var tag = Tag.Match(text); tag.Success; tag = tag.NextMatch())
        {
            Append(text, position, tag.Index, new Ink(style.IsBold || boldDepth > 0, colors.Peek()));
            position = tag.Index + tag.Length;
            var closes = tag.Groups[1].Length > 0;
            if (tag.Groups[2].Length == 1)
            {
                boldDepth = Math.Max(0, boldDepth + (closes ? -1 : 1));
            }
            else if (!closes)
            {
                colors.Push(ParseColor(tag.Groups[3].Value) ?? colors.Peek());
            }
            else if (colors.Count > 1)
            {
                colors.Pop();
            }
        }

        Append(text, position, text.Length, new Ink(style.IsBold || boldDepth > 0, colors.Peek()));
    }

    // Tags write alpha last, and Skia reads it first.
    private static SKColor? ParseColor(string name) =>
        NamedColors.TryGetValue(name, out var color) || SKColor.TryParse(name.Length == 9 ? name[7..] + name[1..7] : name, out color)
            ? color
            : null;

    // Returns are left out, and a tab is four spaces.
    private void Append(string text, int start, int end, Ink ink)
    {
        for (var i = start; i < end; i++)
        {
            switch (text[i])
            {
                case '\r':
                    break;
                case '\t':
                    Put(' ', ink, count: 4);
                    break;
                default:
                    Put(text[i], ink, count: 1);
                    break;
            }
        }
    }

    private void Put(char character, Ink ink, int count)
    {
        if (Length + count > _plain.Length)
        {
            var size = Math.Max(Math.Max(16, 2 * _plain.Length), Length + count);
            Array.Resize(ref _plain, size);
            Array.Resize(ref _inks, size);
        }

        _plain.AsSpan(Length, count).Fill(character);
        _inks.AsSpan(Length, count).Fill(ink);
        Length += count;
    }
}
