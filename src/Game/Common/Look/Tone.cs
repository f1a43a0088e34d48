namespace ZideridVelora.Common.Look;

/// <summary>The colours that buttons and bars are drawn in.</summary>
internal enum Tone
{
    Green,
    Orange,
    Pink,
    Yellow,
    Teal,
    Violet,
    Blue,
    Grey,
}
