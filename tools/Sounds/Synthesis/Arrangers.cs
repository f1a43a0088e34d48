namespace Sounds.Synthesis;

internal sealed record Together(Sound First, Sound Second) : Sound
{
    public override float[] Render() => Overlay([(First.Render(), 0, 1), (Second.Render(), 0, 1)]);
}

internal sealed record Placed(Sound Source, double Seconds, double Gain) : Sound
{
    public override float[] Render() => Overlay([(Source.Render(), Seconds, Gain)]);
}

internal sealed record Repeated(Sound Source, int Count, double Every, double Rise) : Sound
{
    public override float[] Render()
    {
        var once = Source.Render();
        return Overlay(Enumerable.Range(0, Count).Select(i => (Resample(once, Math.Pow(Rise, i)), i * Every, 1.0)));
    }
}

internal sealed record Scattered(Sound Source, int Count, double Seconds, double Octaves) : Sound
{
    public override float[] Render()
    {
        var random = Chance.For(this);
        var once = Source.Render();

        // One copy somewhere in each equal slice: irregular, but with no long gap and no pile-up.
        return Normalised(Overlay(Enumerable.Range(0, Count).Select(i => (
            Resample(once, Math.Pow(2, random.Between(-Octaves, Octaves))),
            (i + random.NextDouble()) * Seconds / Count,
            random.Between(0.3, 1)))));
    }
}

/// <summary>Winds a sound round a loop of the given length, so that its end runs into its start.</summary>
internal sealed record Wrapped(Sound Source, double Seconds) : Sound
{
    public override float[] Render()
    {
        var samples = Source.Render();
        var loop = new float[Frames(Seconds)];
        for (var i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        return loop;
    }
}
