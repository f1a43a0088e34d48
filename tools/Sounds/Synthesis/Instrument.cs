namespace Sounds.Synthesis;

/// <summary>The General MIDI programs that suit the game.</summary>
internal enum Instrument
{
    Celesta = 8,
    Glockenspiel = 9,
    Vibraphone = 11,
    Marimba = 12,
    Xylophone = 13,

    /// <summary>A nylon-string guitar, played high.</summary>
    Ukulele = 24,
    Bass = 32,
    Pizzicato = 45,
    Harp = 46,
    Strings = 48,
    Trumpet = 56,
    Tuba = 58,
    Bassoon = 70,
    Clarinet = 71,
    Flute = 73,
    Ocarina = 79,
    Kalimba = 108,
    SteelDrum = 114,

    /// <summary>The percussion kit, whose keys are <see cref="Drum"/>s.</summary>
    Drums = 128,
}
