namespace ZideridVelora.Common.Levels;

/// <summary>A map: the record it is saved in, its levels in order, and the look of their buttons.</summary>
internal sealed class SceneLevelsSettingsSO : ConfigAsset
{
    [Authored] internal LevelSaveScene targetScene;
    [Authored] internal ButtonSpriteSettingsSO buttonSpiteSettings = new();
    [Authored] internal LevelBaseSO[] levelsSOArray = [];
}
