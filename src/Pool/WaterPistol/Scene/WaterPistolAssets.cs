/*
 * Supplies the game's records and templates as pairs of a path and a function that makes the
 * asset. Entries lists the pairs, and the work inside a function waits until that asset is wanted.
 * Weapons and Configs are built on first read and then kept, so the scene's pistol buttons and the
 * asset table share the same WeaponData objects. Records find templates by path through
 * Catalog.Require, so a path written in a record must match the one yielded for the template.
 */
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Pool.WaterPistol.Data;
using static ZideridVelora.Pool.WaterPistol.Scene.WaterPistolTemplates;

namespace ZideridVelora.Pool.WaterPistol.Scene;

/// <summary>The water pistol's configuration: pistols, one tuning for each difficulty, pool outfits, splashes and the factory's templates.</summary>
internal static class WaterPistolAssets
{
    /// <summary>
    /// Shared by the yielded paths and by the records that refer to them; the text after it must
    /// agree in both places.
    /// </summary>
    private const string Templates = Art + "Templates/";

    // The asset table names the pistols and tunings by these alone: their data holds pictures, which load when it is made.
    private static readonly WeaponType[] PistolTypes = [WeaponType.WaterPistol1, WeaponType.WaterPistol2, WeaponType.WaterPistol3];

    /// <summary>In the order of <see cref="PistolTypes"/>.</summary>
    public static IReadOnlyList<WeaponData> Weapons => field ??=
    [
        Weapon(1, WeaponType.WaterPistol1, UsableParams.Free("WaterPistolOrange"), damage: 2),
        Weapon(2, WeaponType.WaterPistol2, UsableParams.ForCoins("WaterPistolPink", 40), damage: 2.4f),
        Weapon(3, WeaponType.WaterPistol3, UsableParams.ForAd("WaterPistolGreen"), damage: 2.8f),
    ];

    /// <summary>
    /// Each difficulty needs exactly one entry, since Entries looks it up with Single. The three
    /// bands of an entry add up to 100, for example 25 + 35 + 40 for Normal.
    /// </summary>
    public static IReadOnlyList<GameConfig> Configs => field ??=
    [
        Config(Difficulty.Easy, seconds: 45, delay: 3, bands: [20, 30, 50], points: (Flying: 6, Held: 8, OnPlayer: 0), chance: 25,
            cameraSpeed: 0.6f, speeds: (Top: 3.2f, Bot: 3.6f), move: 0.45f),
        Config(Difficulty.Normal, seconds: 50, delay: 3, bands: [25, 35, 40], points: (Flying: 5, Held: 7, OnPlayer: -1), chance: 20,
            cameraSpeed: 0.8f, speeds: (Top: 3.8f, Bot: 4.2f), move: 0.4f),
        Config(Difficulty.Hard, seconds: 55, delay: 2, bands: [30, 35, 35], points: (Flying: 4, Held: 6, OnPlayer: -2), chance: 15,
            cameraSpeed: 1, speeds: (Top: 4.4f, Bot: 4.8f), move: 0.35f),
    ];

    [AssetTable("DressConfig", "GameConfig", "PoolFactoryData", "WaterPistolData", "WaterSplashData")]
    private static IEnumerable<AssetEntry> Entries()
    {
        // The function runs after the table has been listed, which lets it require the Player
        // template although that entry is yielded later. It also keeps the read of Weapons, and so
        // the loading of their pictures, out of the listing.
        yield return new(DataPath.FactoryDataPath, () => new PoolFactoryData
        {
            LevelData = new() { SpawnPosition = Vector3.Zero, Levels = [.. WaterPistolLevels.Paths] },
            Player = Catalog.Require<Core.Player>(Templates + "Player"),
            WeaponsPrefabsPath = [.. Weapons.Select(weapon => $"{Templates}Pistol {(int)weapon.WeaponType}")],
            BonusPrefabPath = Templates + "Bonus",
            BalloonPrefabPath = Templates + "Balloon",
        });
        yield return new(Templates + "Player", WaterPistolTemplates.Player);
        // Walks the types instead of Weapons, because reading Weapons here would load the pictures
        // while the table is listed. The index i is used on Weapons later, so both lists must keep
        // the same order.
        foreach (var (type, i) in PistolTypes.Select((type, i) => (type, i)))
        {
            // The enum's integer value names the template path and also picks the picture
            // pistol-{number}-left, so it has to equal the number given to Weapon for the same
            // type.
            var number = (int)type;
            yield return new($"{Templates}Pistol {number}", () => Pistol(number, type));
            yield return new($"{DataPath.WaterPistolDataPath}/{type}", () => Weapons[i]);
        }
        yield return new(Templates + "Bonus", Bonus);
        yield return new(Templates + "Balloon", Balloon);
        // Single throws if a difficulty has no tuning or has two, but not until that record is
        // made. A new Difficulty member therefore needs its own line in Configs.
        foreach (var difficulty in Enum.GetValues<Difficulty>())
            yield return new($"{DataPath.GameConfigsPath}/WaterPistol {difficulty}", () => Configs.Single(config => config.Difficulty == difficulty));
        // i counts just the looks that have swimwear, while profile keeps the place in the full
        // list. If the third look had none, the fourth would be filed as 02 and still use profile
        // 3.
        foreach (var ((look, profile), i) in Swimmers().Select((swimmer, i) => (swimmer, i)))
            yield return new($"{DataPath.CharacterDataPath}/{i:00} {look.Type} {look.Gender}", () => DressConfig(CharacterProfiles.All[profile]));
        // Pairs two splashes with each balloon colour. The paths required here are the ones
        // yielded by the loop below.
        yield return new(DataPath.WaterSplashDataPath, () => new WaterSplashData
        {
            WaterSplashTemplates = [.. Enum.GetValues<BalloonColor>().Select(color => new WaterSplashTemplate(
                Catalog.Require<WaterSplash>($"{Templates}Splash {color}"), Catalog.Require<WaterSplash>($"{Templates}Screen splash {color}"), color))],
        });
        foreach (var color in Enum.GetValues<BalloonColor>())
        {
            yield return new($"{Templates}Splash {color}", () => Splash(color, onScreen: false));
            yield return new($"{Templates}Screen splash {color}", () => Splash(color, onScreen: true));
        }
    }

    /// <summary>
    /// Every kind of guest and every body of a created one has swimwear; the cat has none and keeps its own look. The profiles,
    /// with their clothes, are loaded only when the record is: other tables may still be declaring prices for the clothes while
    /// the game starts, and the launch waits for the tables. A look and its profile share a place in their lists.
    /// </summary>
    private static IEnumerable<(CastLook Look, int Profile)> Swimmers() =>
        CastLook.All.Select((look, profile) => (look, profile)).Where(swimmer => PoolOutfits.SkinsFor(swimmer.look.Type, swimmer.look.Gender).Count > 0);

    /// <summary>
    /// Reached from inside an entry's function, so PoolOutfits.For runs when the record is made,
    /// not while the table is listed.
    /// </summary>
    private static DressConfig DressConfig(CharacterParamsSO profile) => new()
    {
        CharacterType = profile.CharacterType,
        GenderType = profile.CharacterGenderType,
        DressItems = [new(PoolOutfits.For(profile))],
    };

    /// <summary>
    /// The number chooses the three pictures. Middle must stay second, because the scene takes
    /// index 1 for the picture on the pistol's button. The rotation limits of -60 and 60 are the
    /// same angles for which the pistol template works out its outer muzzle positions, so change
    /// them together.
    /// </summary>
    private static WeaponData Weapon(int number, WeaponType type, UsableParams usable, float damage) => new()
    {
        UsableParams = usable,
        WeaponType = type,
        WeaponRotationViews =
        [
            new(Rotation.Left, Sprite.Load($"{Art}pistol-{number}-left")),
            new(Rotation.Middle, Sprite.Load($"{Art}pistol-{number}-middle")),
            new(Rotation.Right, Sprite.Load($"{Art}pistol-{number}-right")),
        ],
        PositionInGame = new(0, -6.1f, 0),
        ClipUsingSpeed = 20,
        ClipReloadingSpeed = 30,
        Damage = damage,
        MinZRotation = -60,
        MaxZRotation = 60,
    };

    /// <summary>
    /// What differs between difficulties comes in as parameters; the rest, such as the tutorial
    /// speed of 3, is the same for all. Balloon pictures are found by the colour's name in lower
    /// case, so Pink loads balloon-pink and a new colour needs a picture named that way.
    /// </summary>
    private static GameConfig Config(Difficulty difficulty, int seconds, int delay, List<int> bands, (int Flying, int Held, int OnPlayer) points,
        int chance, float cameraSpeed, (float Top, float Bot) speeds, float move) => new()
        {
            Difficulty = difficulty,
            BonusData = new() { BonusTemplates = [new(BonusType.Time, Sprite.Load(Art + "bonus-time"), 2, 4)] },
            EnemyData = new() { TopLocalScale = new(0.52f), BotLocalScale = new(0.66f), TimeForMove = move },
            BalloonData = new()
            {
                TutorialThrowSpeed = 3,
                _speedBasedOnPositions = [new(3, PositionType.Tutorial), new(speeds.Top, PositionType.Top), new(speeds.Bot, PositionType.Bot)],
                _balloonTemplates = [.. Enum.GetValues<BalloonColor>().Select(color => new BalloonTemplate(color, Sprite.Load($"{Art}balloon-{color.ToString().ToLowerInvariant()}")))],
                MaxValue = 1,
                MinValue = 0,
            },
            StarCountList = bands,
            StarMultiplierForFlyingDeath = points.Flying,
            StarMultiplierForNotThrownDeath = points.Held,
            StarMultiplierForPlayerHit = points.OnPlayer,
            DelayBeforeNextEnemyShoot = delay,
            TimeForGame = seconds,
            ChanceForSpawnBonus = chance,
            CameraSpeed = cameraSpeed,
        };
}
