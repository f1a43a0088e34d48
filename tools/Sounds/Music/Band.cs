/*
 * Turns strains into timed notes and mixes them to interleaved stereo. Play lays a strain's whole
 * melody from the current _step, then walks its bars, adding harmony, bass, the chosen layers and
 * drums while moving _step on, so the order of calls is the order heard. Each note passes through
 * Note to the Performance kept for its role and instrument. Finish comes last: it adds the closing
 * chord at _step, then renders and balances the parts.
 */
namespace Sounds.Music;

/// <summary>Plays the strains of a tune one after another, making up the accompaniment from its chords and groove.</summary>
internal sealed class Band(Tune tune)
{
    private const int Velocity = 88, OffBeatDrop = 9;
    private const int HarmonyKey = 59, StringsKey = 55;
    private const double StrumGap = 0.014;
    private const double RingSeconds = 1.2;
    private const float BalanceWindowSeconds = 3;

    private readonly Dictionary<(Role Role, Instrument Instrument), Performance> _players = [];
    private readonly Groove _groove = tune.Groove;
    private readonly Random _human = Chance.For(tune);
    private int _step;

    [Flags]
    public enum Layers { None = 0, Drums = 1, Strings = 2, CounterLine = 4, Bells = 8 }

    /// <summary>
    /// The Strum pattern sets the bar's length, and Bass is indexed by the same steps, so it must
    /// be at least as long. Keep the length even: off-beats are found by step % 2, counted from the
    /// strain's or the bar's start.
    /// </summary>
    private int BarSteps => _groove.Strum.Length;

    private double StepSeconds => 30.0 / tune.Tempo;

    public void Play(Strain strain, Instrument lead, Layers layers)
    {
        var bars = Notation.Steps(strain.Chords);
        if (Notation.Steps(strain.Melody).Length != bars.Length * BarSteps)
            throw new FormatException($"The melody over '{strain.Chords}' does not fill its bars.");
        foreach (var (start, steps, key) in Notation.Read(strain.Melody))
        {
            Note(Role.Melody, lead, key, start, steps);
            if (layers.HasFlag(Layers.Bells) && start % 2 == 0)
                Note(Role.Bells, Instrument.Glockenspiel, key, start, steps);
        }
        Note(Role.Drums, Instrument.Drums, (int)Drum.Triangle, 0, 2);
        for (var bar = 0; bar < bars.Length; bar++, _step += BarSteps)
        {
            Accompany([.. bars[bar].Split('/').Select(symbol => new Chord(symbol))], layers);

            // A strain without drums brings them in on its last bar, to lead into the next.
            if (layers.HasFlag(Layers.Drums) || bar == bars.Length - 1)
                PlayDrums();
        }
    }

    /// <summary>Ends on the chord that the theme begins with.</summary>
    public float[] Finish()
    {
        var home = new Chord(Notation.Steps(tune.Theme.Chords)[0]);
        Strum(home.Voicing(HarmonyKey), 0, BarSteps);
        Note(Role.Bass, _groove.Low, home.BassRoot, 0, BarSteps / 2);
        foreach (var (i, key) in home.Voicing(home.BassRoot + 36).Append(home.BassRoot + 48).Index())
            Note(Role.Bells, Instrument.Glockenspiel, key, 0, BarSteps, late: i * 0.07);
        return MixDown();
    }

    private float[] MixDown()
    {
        var stems = _players.Select(player => (player.Key.Role, Samples: player.Value.Render(RingSeconds))).ToArray();
        var mix = new float[stems.Max(stem => stem.Samples.Length)];
        foreach (var (role, samples) in stems)
        {
            // The measured loudness is taken out and the role's level put in: Harmony at -6 dB,
            // measured at -20, gets +14 dB, a factor of about 5. Its side of -0.35 then scales the
            // left by 1.35 and the right by 0.65.
            var gain = MathF.Pow(10, (role.Level - Measurement.LoudnessOf(samples, 2 * Sound.Rate, BalanceWindowSeconds)) / 20);
            for (var i = 0; i < samples.Length; i++)
                mix[i] += samples[i] * gain * (i % 2 == 0 ? 1 - role.Side : 1 + role.Side);
        }
        return mix;
    }

    private void Accompany(Chord[] chords, Layers layers)
    {
        // The chord count must divide the bar: F/G7 in 8 steps gives 4 each, but three chords
        // would give 2 each, and step 6 would index a fourth.
        var chordSteps = BarSteps / chords.Length;
        for (var step = 0; step < BarSteps; step++)
        {
            var chord = chords[step / chordSteps];
            var voicing = chord.Voicing(HarmonyKey);
            var (strum, held) = (_groove.Strum[step], Held(_groove.Strum, step));
            if (strum is 'D' or 'u')
                Strum(strum == 'D' ? voicing : voicing.Reverse(), step, held);
            else if (char.IsDigit(strum))
                Note(Role.Harmony, _groove.Harmony, voicing[(strum - '1') % voicing.Length], step, held);

            var startsChord = step % chordSteps == 0;
            if (_groove.Bass[step] is '1' or '5')
            {
                // A new chord opens on its root even where the pattern says 5: with 1-.15-5., step
                // 4 of F/G7 sounds G, the root of G7, but in a whole bar of Am it sounds the
                // fifth, E.
                var key = _groove.Bass[step] == '1' || startsChord ? chord.BassRoot : chord.BassFifth;
                Note(Role.Bass, _groove.Low, key, step, Held(_groove.Bass, step));
            }
            if (layers.HasFlag(Layers.Strings) && startsChord)
                Array.ForEach(chord.Voicing(StringsKey), key => Note(Role.Strings, Instrument.Strings, key, step, chordSteps));
            if (layers.HasFlag(Layers.CounterLine) && step % 2 == 0)
                Note(Role.CounterLine, tune.Lead, voicing[step / 2 % voicing.Length], step, 1);
        }
    }

    private void PlayDrums()
    {
        foreach (var (start, steps, key) in Notation.Read(_groove.Drums))
            Note(Role.Drums, Instrument.Drums, key, start, steps);
    }

    private static int Held(string pattern, int step) => 1 + pattern.Skip(step + 1).TakeWhile(letter => letter == '-').Count();

    private void Strum(IEnumerable<int> keys, int step, int steps)
    {
        foreach (var (i, key) in keys.Index())
            Note(Role.Harmony, _groove.Harmony, key, step, steps, late: i * StrumGap);
    }

    private void Note(Role role, Instrument instrument, int key, int step, int steps, double late = 0)
    {
        // Lateness moves only the start, so a strummed or chiming note is shortened and still ends
        // on its step.
        var (start, end) = (TimeOf(step) + late + _human.Between(0, 0.006), TimeOf(step + steps));
        if (!_players.TryGetValue((role, instrument), out var player))
            _players[(role, instrument)] = player = new Performance(instrument);
        // Next leaves out its upper bound, so velocity runs from 84 to 92 on even steps and from
        // 75 to 83 on odd ones.
        player.Play(key, start, end - start, Velocity - step % 2 * OffBeatDrop + _human.Next(-4, 5));
    }

    /// <summary>
    /// A step is a quaver, half a beat: at tempo 106 it lasts 0.283 s, and a swing of 0.3 brings
    /// odd steps 0.085 s late.
    /// </summary>
    private double TimeOf(int step) => (_step + step + step % 2 * _groove.Swing) * StepSeconds;
}
