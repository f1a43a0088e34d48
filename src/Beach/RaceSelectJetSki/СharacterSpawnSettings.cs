namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>The racer that a kind of character becomes: its icon, its clothes and its profile.</summary>
internal sealed class СharacterSpawnSettings : ConfigAsset
{
    [Authored] internal Sprite? icon;
    [Authored] internal ClothesParams? clother;
    [Authored] internal CharacterParamsSO racerSpawnParams;
}
