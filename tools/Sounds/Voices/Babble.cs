/*
 * Sings a nonsense line of a given length. The line is cut into phrases with breaths between them;
 * each is planned as a list of gestures, one per letter, then synthesized from harmonics and
 * filtered noise and laid at its time. All random draws come from one generator seeded by the
 * record's text, so changing any of its values changes the syllables drawn.
 */
namespace Sounds.Voices;

/// <summary>
/// A wordless line of a set length: syllables drawn by its key, sung through a model of a mouth to its mood's tune.
/// </summary>
internal sealed record Babble(string Key, Language Language, Speaker Speaker, Mood Mood, double Seconds) : Sound
{
    private const double LongestPhraseSeconds = 1.9;
    private const double BreathSeconds = 0.22;
    private const double ConsonantShare = 0.32;
    private const double HighestHarmonicHertz = 5500;

    /// <summary>The mouth and the pitch are moved once in this many samples.</summary>
    private const int BlockFrames = 64;

    public override float[] Render()
    {
        var random = Chance.For(this);
        var phrases = (int)Math.Ceiling(Seconds / LongestPhraseSeconds);
        // The breaths are taken off first, so that phrases and breaths fill the line: 4 s gives
        // three phrases of about 1.19 s and two breaths of 0.22 s.
        var each = (Seconds - (phrases - 1) * BreathSeconds) / phrases;
        return Overlay(Enumerable.Range(0, phrases).Select(i =>
        {
            // Only the last phrase closes the tune; those before it stay open, as before a comma.
            var tune = i == phrases - 1 ? TuneOf(Mood) : random.Pick<double[]>([[1, 4, 1, 2], [3, 1, 0, 3], [0, 2, 4, 2]]);
            // Planning draws from the random stream before singing does, phrase by phrase. Adding,
            // removing or moving a draw alters everything after it.
            return (Say(Plan(each, tune, random), random), i * (each + BreathSeconds), 1.0);
        }));
    }

    /// <summary>Semitones from the speaker's middle pitch, evenly spread over a phrase.</summary>
    private static double[] TuneOf(Mood mood) => mood switch
    {
        Mood.Greeting => [2, 5, 7, 7, 3, 3],
        Mood.Question => [1, 2, 0, -1, 2, 8],
        Mood.Praise => [2, 5, 4, 9, 6, 1],
        Mood.Oops => [5, 5, 2, 0, -1, -2],
        _ => [1, 4, 2, 1, 3, -2],
    };

    private List<Gesture> Plan(double seconds, double[] tune, Random random)
    {
        // One syllable fewer than the pace allows, because the last one is held for two units. At
        // 5 a second, 1.2 s gives five.
        var count = Math.Max(2, (int)Math.Round(seconds * Speaker.Pace) - 1);
        var stressed = Enumerable.Range(0, count).Select(i => i == 0 || random.NextDouble() < 0.35).ToArray();
        var lengths = stressed.Select((stress, i) => i == count - 1 ? 2 : stress ? 1.25 : random.Between(0.7, 0.95)).ToArray();
        // Scales the relative lengths to fill the phrase: 1.25, 0.75 and 2 in 1.2 s make a unit of
        // 0.3 s, so the last syllable lasts 0.6 s.
        var unit = seconds / lengths.Sum();
        var gestures = new List<Gesture>();
        var time = 0.0;
        for (var i = 0; i < count; i++)
        {
            var letters = random.Pick(Language.Syllables.Split(' '));
            var accent = stressed[i] ? 1.3 : random.Between(-1, 0.3);
            // The first letter takes the same share whatever the stress, and the others split the
            // rest: a stressed syllable of three letters gives the later two 0.465 units each.
            // Syllables need at least two letters to fill their length.
            var vowelSeconds = (lengths[i] - ConsonantShare) * unit / (letters.Length - 1);
            foreach (var (position, letter) in letters.Index())
            {
                var length = position == 0 ? ConsonantShare * unit : vowelSeconds;
                var (from, to) = (PitchAt(tune, time / seconds) + accent, PitchAt(tune, (time + length) / seconds) + accent);
                gestures.Add(new Gesture(Phone.Of(letter), length, from, to, stressed[i] ? 1 : 0.8));
                time += length;
            }
        }
        return gestures;
    }

    private static double PitchAt(double[] tune, double progress)
    {
        // The cap keeps the index below the last note, so that there is a next one to blend with.
        // In a tune of six, progress 0.5 is position 2.5, midway between the third and fourth
        // notes.
        var position = Math.Min(progress, 0.999) * (tune.Length - 1);
        return double.Lerp(tune[(int)position], tune[(int)position + 1], position % 1);
    }

    private float[] Say(List<Gesture> gestures, Random random)
    {
        var samples = new List<float>();
        var hiss = new BandPass();
        // Starts in the shape of the first sound but silent, so the voice grows in without a
        // click. Mouth, pitch, phase and filter then carry over from gesture to gesture.
        var mouth = gestures[0].Phone with { Voice = 0, Hiss = 0 };
        var (semitones, phase) = (gestures[0].From, 0.0);
        foreach (var gesture in gestures)
        {
            var target = gesture.Phone with { Voice = gesture.Phone.Voice * gesture.Level };
            // Only whole blocks are sung: 0.1 s is 4410 frames, of which 68 blocks cover 4352.
            // Phrases therefore come out slightly shorter than planned.
            for (int block = 0, blocks = Frames(gesture.Seconds) / BlockFrames; block < blocks; block++)
            {
                var progress = (double)block / blocks;
                // Only the last gesture dies away, at full level for its first half and then in a
                // straight line. Records compare by value, so the reference test keeps an equal
                // gesture earlier on from fading too.
                var dying = ReferenceEquals(gesture, gestures[^1]) ? Math.Min(1, (1 - progress) * 2) : 1;
                mouth = mouth.Towards(target, mouth: 0.07, breath: 0.13);
                // Moves a twentieth of the way to the target per block, halving the distance in
                // about 20 ms; this rounds off the jumps between syllables and smooths the random
                // jitter.
                semitones = double.Lerp(semitones, double.Lerp(gesture.From, gesture.To, progress) + random.Between(-1, 1), 0.05);
                var hertz = Speaker.Pitch * Math.Pow(2, (semitones + 0.18 * Math.Sin(Math.Tau * 5.5 * samples.Count / Rate)) / 12);
                var harmonics = Harmonics(mouth, hertz);
                for (var i = 0; i < BlockFrames; i++)
                {
                    // Adding up the phase keeps the wave unbroken when the pitch changes from
                    // block to block.
                    phase += Math.Tau * hertz / Rate;
                    var sample = hiss.Next(random.Between(-1, 1), mouth.HissHertz, 2.5) * (mouth.Hiss * 2 + mouth.Voice * 0.03);
                    // The offset that grows with the square of the harmonic's index keeps their
                    // crests from lining up in sharp peaks.
                    for (var h = 0; h < harmonics.Length; h++)
                        sample += harmonics[h] * Math.Sin(phase * (h + 1) + h * h * 0.4);
                    samples.Add((float)(sample * dying));
                }
            }
        }
        return [.. samples];
    }

    /// <summary>The level of each harmonic, scaled so that every vowel is equally loud. The lowest is lifted for warmth.</summary>
    private double[] Harmonics(Phone mouth, double hertz)
    {
        // A voice at 200 Hz gets 27 harmonics. Dividing by the speaker's factor moves the mouth's
        // resonances up when it is above 1 and down when below.
        var levels = Enumerable.Range(1, (int)(HighestHarmonicHertz / hertz))
            .Select(h => mouth.Response(h * hertz / Speaker.Formants) + 0.4 / (h * h)).ToArray();
        // Makes the root of the summed squares equal to the voice level: levels 3 and 4 at voice 1
        // become 0.6 and 0.8.
        var scale = mouth.Voice / Math.Sqrt(levels.Sum(level => level * level));
        return Array.ConvertAll(levels, level => level * scale);
    }

    /// <summary>
    /// One letter's share of a phrase; its pitch bounds are in semitones from the speaker's middle
    /// pitch, accent included.
    /// </summary>
    private sealed record Gesture(Phone Phone, double Seconds, double From, double To, double Level);
}
