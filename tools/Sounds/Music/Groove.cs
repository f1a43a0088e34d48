namespace Sounds.Music;

/// <summary>One bar of accompaniment, in quavers.</summary>
/// <param name="Strum">A letter a step: <c>D</c> strums down, <c>u</c> up, a digit plucks that note of the chord.</param>
/// <param name="Bass">A letter a step: <c>1</c> is the root, <c>5</c> the fifth. In both, <c>-</c> holds and <c>.</c> rests.</param>
/// <param name="Drums">The percussion, as <see cref="Notation"/>.</param>
/// <param name="Swing">How much of a step the off-beats come late.</param>
internal sealed record Groove(Instrument Harmony, string Strum, Instrument Low, string Bass, string Drums, double Swing = 0);
