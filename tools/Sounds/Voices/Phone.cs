namespace Sounds.Voices;

/// <summary>A speech sound: its three formants in a man's voice, how much voice it has, and its hiss.</summary>
internal sealed record Phone(double F1, double F2, double F3, double Voice = 1, double Hiss = 0, double HissHertz = 3000)
{
    private static readonly Dictionary<char, Phone> Letters = new()
    {
        ['a'] = new(730, 1200, 2500),
        ['e'] = new(530, 1800, 2500),
        ['i'] = new(320, 2200, 2950),
        ['o'] = new(520, 880, 2450),
        ['u'] = new(340, 820, 2300),
        ['y'] = new(360, 1500, 2400),
        ['m'] = new(250, 1000, 2200, Voice: 0.35),
        ['n'] = new(250, 1600, 2600, Voice: 0.35),
        ['l'] = new(340, 1150, 2700, Voice: 0.55),
        ['w'] = new(290, 620, 2200, Voice: 0.5),
        ['j'] = new(260, 2250, 3050, Voice: 0.55),
        ['b'] = new(200, 850, 2200, Voice: 0.06),
        ['d'] = new(200, 1700, 2650, Voice: 0.06),
        ['v'] = new(240, 1100, 2200, Voice: 0.25, Hiss: 0.05, HissHertz: 4000),
        ['z'] = new(240, 1600, 2600, Voice: 0.25, Hiss: 0.14, HissHertz: 5500),
        ['h'] = new(550, 1500, 2500, Voice: 0, Hiss: 0.2, HissHertz: 1700),
        ['t'] = new(300, 1750, 2700, Voice: 0, Hiss: 0.1, HissHertz: 4500),
        ['s'] = new(300, 1850, 2600, Voice: 0, Hiss: 0.22, HissHertz: 3200),
    };

    public static Phone Of(char letter) => Letters[letter];

    /// <summary>A part of the way to another sound: the mouth never jumps.</summary>
    public Phone Towards(Phone other, double mouth, double breath) => new(
        double.Lerp(F1, other.F1, mouth), double.Lerp(F2, other.F2, mouth), double.Lerp(F3, other.F3, mouth),
        double.Lerp(Voice, other.Voice, breath), double.Lerp(Hiss, other.Hiss, breath), other.Hiss > 0
            ? other.HissHertz : HissHertz);

    /// <summary>
    /// How strongly the mouth passes a frequency. The formants are broad, or a child's few harmonics would miss them.
    /// </summary>
    public double Response(double hertz) => Peak(hertz, F1, 110) + 0.55 * Peak(hertz, F2, 130) + 0.25 * Peak(hertz, F3, 190);

    private static double Peak(double hertz, double centre, double width) => 1 / (1 + Math.Pow((hertz - centre) / width, 2));
}
