namespace ZMR.Content;

/// <summary>What the pack manifest is used for.</summary>
[Flags]
public enum ManifestLogic
{
    Disabled = 1,

    /// <summary>It decides which languages are available.</summary>
    CheckLanguages = 2,

    /// <summary>Each pack takes its version key from it.</summary>
    CheckHashVersion = 4,

    CheckAll = CheckLanguages | CheckHashVersion,
}
