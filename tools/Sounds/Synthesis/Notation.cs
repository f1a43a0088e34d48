namespace Sounds.Synthesis;

/// <summary>Reads music written one word a step: <c>C5</c>, <c>F#4</c> or a drum's name, <c>C5+E5</c> together,
/// <c>-</c> to hold, <c>.</c> to rest. Bar lines (<c>|</c>) are for the reader.</summary>
internal static class Notation
{
    public static string[] Steps(string text) => text.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    public static IEnumerable<(int Start, int Steps, int Key)> Read(string text)
    {
        var steps = Steps(text);
        return from start in Enumerable.Range(0, steps.Length)
               where steps[start] is not ("-" or ".")
               let held = steps.Skip(start + 1).TakeWhile(step => step == "-").Count()
               from note in steps[start].Split('+')
               select (start, held + 1, KeyOf(note));
    }

    /// <summary>Semitones above C of the note or chord that <paramref name="name"/> begins with.</summary>
    public static int PitchClass(string name)
    {
        var natural = "C D EF G A B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' is not a note.");
        return natural + name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
    }

    private static int KeyOf(string note) =>
        Enum.TryParse<Drum>(note, out var drum) ? (int)drum : PitchClass(note) + 12 * (int.Parse(note[^1..]) + 1);
}
