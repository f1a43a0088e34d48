namespace Sounds.Music;

/// <summary>A chord by its symbol: <c>F</c>, <c>Bb</c>, <c>F#m</c>, <c>G7</c>.</summary>
internal readonly record struct Chord(string Symbol)
{
    private const int LowestBassKey = 36;

    private int Root => Notation.PitchClass(Symbol);

    public int BassRoot => KeyFrom(LowestBassKey, Root);

    public int BassFifth => KeyFrom(LowestBassKey, Root + 7);

    /// <summary>The chord's notes within the octave above a key, lowest first: so each chord moves little from the last.</summary>
    public int[] Voicing(int lowestKey)
    {
        var root = Root;
        int[] triad = [0, Symbol.Contains('m') ? 3 : 4, 7];
        int[] intervals = Symbol.EndsWith('7') ? [.. triad, 10] : triad;
        return [.. intervals.Select(interval => KeyFrom(lowestKey, root + interval)).Order()];
    }

    private static int KeyFrom(int lowestKey, int pitchClass) => lowestKey + ((pitchClass - lowestKey) % 12 + 12) % 12;
}
