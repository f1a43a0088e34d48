using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Engine.Rendering.Backend;

/// <summary>How one character is drawn.</summary>
internal readonly record struct Ink(bool IsBold, SKColor Color);

/// <summary>A text with its tags taken out and turned into an ink for each character.</summary>
internal sealed record RichText(string Plain, Ink[] Inks)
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

    public static RichText Parse(string text, TextStyle style)
    {
        text = text.Replace("\r", "").Replace("\t", "    ");
        var plain = new StringBuilder();
        var inks = new List<Ink>();
        var colors = new Stack<SKColor>([style.Color.ToSkia()]);
        var (boldDepth, position) = (0, 0);

        for (var tag = style.IsRich ? Tag.Match(text) : Match.Empty; tag.Success; tag = tag.NextMatch())
        {
            AppendUpTo(tag.Index);
            position += tag.Length;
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

        AppendUpTo(text.Length);
        return new RichText(plain.ToString(), [.. inks]);

        void AppendUpTo(int end)
        {
            plain.Append(text, position, end - position);
            inks.AddRange(Enumerable.Repeat(new Ink(style.IsBold || boldDepth > 0, colors.Peek()), end - position));
            position = end;
        }
    }

    // Tags write alpha last, and Skia reads it first.
    private static SKColor? ParseColor(string name) =>
        NamedColors.TryGetValue(name, out var color) || SKColor.TryParse(name.Length == 9 ? name[7..] + name[1..7] : name, out color)
            ? color
            : null;
}
