namespace Sounds.Synthesis;

/// <summary>Keys of the General MIDI percussion kit.</summary>
internal enum Drum
{
    Kick = 36,
    Rim = 37,
    Snare = 38,
    Clap = 39,
    Hat = 42,
    Tambourine = 54,
    Splash = 55,
    Bongo = 60,
    LowBongo = 61,
    Conga = 63,
    Clave = 75,
    Block = 76,
    LowBlock = 77,
    Triangle = 81,
    Shaker = 82,
}
