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

    /// <summary>
    /// One value of the wrong kind inside a settings file that is otherwise good, as a careless editor or a torn disk
    /// leaves it: written into the file, not through the store. It harms a key, or one key of the settings file.
    /// </summary>
    WrongTypeInFile,
}
