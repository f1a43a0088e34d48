namespace Sounds.Synthesis;

/// <summary>A state-variable band-pass filter, which stays stable while its frequency moves.</summary>
internal struct BandPass
{
    private double _band;
    private double _low;

    public float Next(double input, double hertz, double q)
    {
        var g = Math.Tan(Math.PI * Math.Min(hertz, Sound.Rate * 0.45) / Sound.Rate);
        var band = (_band + g * (input - _low)) / (1 + g * (g + 1 / q));
        var low = _low + g * band;
        (_band, _low) = (2 * band - _band, 2 * low - _low);
        return (float)(band / q);
    }
}
