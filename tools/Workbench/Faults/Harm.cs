namespace Workbench.Faults;

/// <summary>The ways in which a saved key or file is damaged.</summary>
internal enum Harm
{
    Empty,
    CutShort,
    Garbage,
    WrongType,
    Huge,

    /// <summary>Well formed, but with numbers and names that mean nothing to the game.</summary>
    Nonsense,
}
