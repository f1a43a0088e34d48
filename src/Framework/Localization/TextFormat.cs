namespace ZMR.Localization;

/// <summary>The file format of the text tables.</summary>
public enum TextFormat : byte
{
    /// <summary>The project has no text tables.</summary>
    none = 0,
    JsonSingleRoot = 1,
    XmlSingleRoot = 2,

    /// <summary>Comma-separated values with a column for each language.</summary>
    Obsolete = 3,
    JsonSeveralRoot = 4,
    XmlSeveralRoot = 5,
}
