namespace ZideridVelora.Beach.Photo.Data;

/// <summary>Where the scene factory finds the templates and the riders' movement.</summary>
internal sealed class FactoryData : ConfigAsset
{
    [Authored] internal string FishPrefabPath = "";
    [Authored] internal string DolphinPrefabPath = "";
    /// <summary>One is drawn at random for each other animal made.</summary>
    [Authored] internal List<string> OtherSeaAnimalsPrefabPathes = [];
    [Authored] internal string BoatPrefabPath = "";
    [Authored] internal string MovementDataPath = "";
    [Authored] internal string JetSkiParticlePath = "";
    [Authored] internal string SplashParticlePath = "";
}

/// <summary>The fixed addresses of the safari's configuration.</summary>
internal static class AssetPath
{
    public const string FactoryDataPath = "FactoryData";
    public const string ConfigsPath = "GameConfig/GameConfig";
    public const string JetSkiPropsPath = "PropsJetSki";
    public const string CharacterDataPath = "CharacterData";
}
