namespace Sounds.Voices;

/// <summary>The tune that a line is said to.</summary>
internal enum Mood
{
    Hint,
    Greeting,
    Question,
    Praise,
    Oops,
}
