namespace Sounds.Music;

/// <summary>A track: two bars of introduction, the theme twice, a bridge, the theme in full dress and a last chord.</summary>
internal sealed record Tune(
    int Tempo, Groove Groove, Instrument Lead, Instrument Second, Strain Intro, Strain Theme, Strain Bridge) : Sound
{
    public override float[] Render() => [.. Render(channels: 2).Chunk(2).Select(frame => frame[0] + frame[1])];

    public override float[] Render(int channels)
    {
        if (channels == 1)
            return Render();
        var band = new Band(this);
        band.Play(Intro, Second, Band.Layers.None);
        band.Play(Theme, Lead, Band.Layers.Drums);
        band.Play(Theme, Second, Band.Layers.Drums | Band.Layers.CounterLine);
        band.Play(Bridge, Lead, Band.Layers.Strings);
        band.Play(Theme, Lead, Band.Layers.Drums | Band.Layers.Strings | Band.Layers.Bells);
        return band.Finish();
    }
}
