namespace ZideridVelora.Pool.WaterPistol.Data;

/// <summary>The tuning of one difficulty.</summary>
internal sealed record GameConfig
{
    public Difficulty Difficulty { get; init; }
    public BonusData BonusData { get; init; } = new();
    public EnemyData EnemyData { get; init; } = new();
    public BalloonData BalloonData { get; init; } = new();

    /// <summary>The points, out of 100, that each star needs in turn; they add up to 100.</summary>
    public List<int> StarCountList { get; init; } = [];
    public int StarMultiplierForPlayerHit { get; init; }
    public int StarMultiplierForFlyingDeath { get; init; }
    public int StarMultiplierForNotThrownDeath { get; init; }

    /// <summary>Seconds between two attacks.</summary>
    public int DelayBeforeNextEnemyShoot { get; init; }
    public int TimeForGame { get; init; }

    /// <summary>In percent: a draw from 1 to 100 below it drops a bonus.</summary>
    public int ChanceForSpawnBonus { get; init; }

    /// <summary>World units a second of the camera's sideways travel.</summary>
    public float CameraSpeed { get; init; }
}

internal sealed class EnemyData
{
    public Vector3 TopLocalScale { get; init; } = Vector3.One;
    public Vector3 BotLocalScale { get; init; } = Vector3.One;

    /// <summary>Seconds to step out from cover, and to step back.</summary>
    public float TimeForMove { get; init; } = 0.5f;
}

internal sealed class BalloonData
{
    /// <summary>Kept for the designers; the tutorial's throw takes the speed of the tutorial row.</summary>
    public float TutorialThrowSpeed { get; init; }
    public List<SpeedBasedOnPosition> _speedBasedOnPositions { get; init; } = [];
    public List<BalloonTemplate> _balloonTemplates { get; init; } = [];
    public float MaxValue { get; init; } = 1;
    public float MinValue { get; init; }

    public BalloonTemplate GetRandomTemplate() => Dice.Pick(_balloonTemplates);

    /// <summary>0 when the kind has no speed: such a balloon, once thrown, hangs where it is.</summary>
    public float GetSpeedBasedOnPosition(PositionType position) =>
        _speedBasedOnPositions.FirstOrDefault(entry => entry.Position == position)?.Speed ?? 0;
}

internal sealed record SpeedBasedOnPosition(float Speed, PositionType Position);

internal sealed record BalloonTemplate(BalloonColor BalloonColor, Sprite Sprite);

internal sealed class BonusData
{
    public List<BonusTemplate> BonusTemplates { get; init; } = [];

    public BonusTemplate GetRandomTemplate() => Dice.Pick(BonusTemplates);
}

internal sealed record BonusTemplate(BonusType BonusType, Sprite BonusSprite, int MinAmount, int MaxAmount)
{
    public int GetBonusAmount() => Dice.Range(MinAmount, MaxAmount + 1);
}

internal sealed class WeaponData
{
    public UsableParams UsableParams { get; init; } = UsableParams.Free("WaterPistol");
    public WeaponType WeaponType { get; init; }
    public List<WeaponRotationView> WeaponRotationViews { get; init; } = [];
    public Vector3 PositionInGame { get; init; }
    public float ClipUsingSpeed { get; init; }
    public float ClipReloadingSpeed { get; init; }

    /// <summary>Health a second that the stream takes from the balloon it touches.</summary>
    public float Damage { get; init; }
    public float MinZRotation { get; init; }
    public float MaxZRotation { get; init; }
}

internal sealed record WeaponRotationView(Rotation _rotation, Sprite Sprite);

/// <summary>What the scene factory makes things from.</summary>
internal sealed class PoolFactoryData
{
    public LevelData LevelData { get; init; } = new();
    public Core.Player Player { get; init; }
    public List<string> WeaponsPrefabsPath { get; init; } = [];
    public string BonusPrefabPath { get; init; } = "";
    public string BalloonPrefabPath { get; init; } = "";

    public string GetRandomLevelPath() => Dice.Pick(LevelData.Levels);

    public Vector3 GetLevelSpawnPos() => LevelData.SpawnPosition;
}

internal sealed class LevelData
{
    public Vector3 SpawnPosition { get; init; }
    public List<string> Levels { get; init; } = [];
}

/// <summary>One kind of hiding place: where a hidden character stands, and how far it steps out to throw.</summary>
internal sealed record ObstacleData(Vector3 PositionForCharacter, float XOffsetForReveal);

/// <summary>The pool outfit of a kind of character, or of a created character's body.</summary>
internal sealed class DressConfig
{
    public CharacterType CharacterType { get; init; }
    public CharacterGenderType GenderType { get; init; }
    public List<DressItem> DressItems { get; init; } = [];

    /// <summary>One of the alternatives of each piece, in the order of the pieces.</summary>
    public List<ClothesParams> GetRandomDressPack() => [.. DressItems.Select(item => Dice.Pick(item.ClothesParams))];
}

internal sealed record DressItem(List<ClothesParams> ClothesParams);

internal sealed class WaterSplashData
{
    public List<WaterSplashTemplate> WaterSplashTemplates { get; init; } = [];
}

internal sealed record WaterSplashTemplate(WaterSplash ExplodePrefab, WaterSplash ScreenHitPrefab, BalloonColor BalloonColor);

/// <summary>Layers whose objects don't collide with each other while the scene lives.</summary>
internal sealed class LayerCollisionData
{
    public List<LayerWrapper> CustomLayers { get; init; } = [];
}

internal sealed record LayerWrapper(int Layer);

/// <summary>Where the configuration lies in the catalogue.</summary>
internal static class DataPath
{
    public const string GameConfigsPath = "GameConfig";
    public const string CharacterDataPath = "DressConfig";
    public const string FactoryDataPath = "PoolFactoryData";
    public const string WaterSplashDataPath = "WaterSplashData";
    public const string WaterPistolDataPath = "WaterPistolData";
    public const string LayerCollisionDataPath = "LayerCollisionData";
}

internal static class PlayerPrefsKeys
{
    // Spelled so in players' saves.
    public const string TutorialPassedKey = "PoolWaterPistolTurorial";
    public const string DifficultyKey = "DifficultyKeyWaterPistol";
}

/// <summary>How hiding places and the characters behind them are drawn over each other.</summary>
internal static class ObstacleStaticData
{
    public const int SortingOrderOffsetForCharacter = 2;
    public const int BotSortingOrder = 6;
    public const int TopSortingOrder = 4;

    public static int GetSortingOrderDependingOnPosition(PositionType position) => position == PositionType.Bot ? BotSortingOrder : TopSortingOrder;
}
