using ZideridVelora.Party.Hub;

namespace Workbench.Faults;

/// <summary>
/// The hub game that reads a saved key, so that the party after the key's damage plays the game that meets it. A key that
/// many scenes read, or whose game is none of a hub's, has none here: its party plays whichever game the hub offers first.
/// </summary>
internal static class KeyReaders
{
    /// <summary>A key that ends in an underscore stands for every key that begins with it.</summary>
    internal static readonly (string Key, Scenes Game)[] Readers =
    [
        ("BeachPhotoTutorial", Scenes.BeachPhoto),
        ("IsTutorialPhotoDolphinsComplete", Scenes.BeachPhotoDolphin),
        ("JetSki_Tutorial", Scenes.BeachRace_SelectJetSki),
        ("JetSki_Complexity", Scenes.BeachRace_SelectJetSki),
        ("BeachRace", Scenes.BeachRace_SelectJetSki),
        ("LastCoconutLevelResult", Scenes.BeachCocountCharacter),
        ("CoconutTutorial", Scenes.BeachCocountCharacter),
        ("DiverSavedKey", Scenes.BeachDiverDressing),
        ("BeachDiver", Scenes.BeachDiverDressing),
        ("isBeachDiverTutorialCompleted", Scenes.BeachDiverDressing),
        ("DifficultyKeyWaterPistol", Scenes.PoolWaterPistol),
        ("PoolWaterPistolTurorial", Scenes.PoolWaterPistol),
        ("GameSelectedParams | GetInCircles", Scenes.PoolGetInCirclesParamsSelection),
        ("PoolGetInCircles", Scenes.PoolGetInCirclesParamsSelection),
        ("PoolHitRings", Scenes.PoolHitRings),
        ("PoolGameBonusCount_", Scenes.PoolHitRings),
        ("HIT_RING_TUTORIAL_PROGRESS", Scenes.PoolHitRings),
        ("IceCreamAndSalete", Scenes.PoolIceCreamAndSalate),
        ("CharParamsSaver_DefaultBackUpKey", Scenes.PoolDressing),
        ("KeyForLoadingBackUp", Scenes.PoolDressing),
        ("CharactersDressedNSaved", Scenes.PoolDressing),
        ("FrisbeeBestScore", Scenes.PicnicFrisbee),
        ("Frisbee | Passed Tutorial", Scenes.PicnicFrisbee),
        ("FLYSNAKE_KEY", Scenes.PicnicFlySnakeCreator),
    ];

    public static HubGame? GameOf(string key) =>
        Readers.FirstOrDefault(reader => reader.Key == key || (reader.Key.EndsWith('_') && key.StartsWith(reader.Key, StringComparison.Ordinal)))
            is { Key: not null } found
            ? Enum.GetValues<LocationType>().SelectMany(HubGame.Of).Single(game => game.Scene == found.Game)
            : null;
}
