namespace Sounds.Music;

/// <summary>A stretch of a tune: a melody in quavers, and one chord a bar (<c>C/G7</c> splits a bar in two).</summary>
internal sealed record Strain(string Chords, string Melody);
