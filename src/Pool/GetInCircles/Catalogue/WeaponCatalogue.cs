using ZideridVelora.Common.SoundRegistry;
using ZideridVelora.Pool.GetInCircles.Weapons;

namespace ZideridVelora.Pool.GetInCircles.Catalogue;

/// <summary>The water guns that the player may fit on the boat, in the order the selection offers them, with their aim and their unlocking.</summary>
internal static class WeaponCatalogue
{
    public const string Folder = "Pool/GetInCircles/Catalogue/Weapons/";

    /// <summary>Where each weapon's template lies.</summary>
    public const string TemplateFolder = "Pool/GetInCircles/Weapons/Templates/";

    private const string Art = "Pool/GetInCircles/Weapons/";

    // Shots come again and again, so they are quieter than the game's other effects.
    private const float ShotVolume = 0.45f;

    public static readonly IReadOnlyList<Entry> Weapons =
    [
        new("water-pistol", UsableParams.Free, Damage: 1, ShotSpeed: 9, ShotDelay: 0.5f, "SFX_shot_squirt_poolGetInCircles"),
        new("bubble-gun", id => UsableParams.ForCoins(id), Damage: 0.6f, ShotSpeed: 7, ShotDelay: 0.3f, "SFX_shot_bubbles_poolGetInCircles"),
        new("splash-cannon", id => UsableParams.Demo(id, 60), Damage: 2, ShotSpeed: 8, ShotDelay: 0.9f, "SFX_shot_foam_poolGetInCircles"),
        new("balloon-launcher", UsableParams.ForAd, Damage: 1.5f, ShotSpeed: 6, ShotDelay: 0.7f, "SFX_shot_foam_poolGetInCircles"),
    ];

    public static string PathOf(string name) => Folder + name;

    /// <summary>All of them, in the order above.</summary>
    public static List<WeaponInfoSO> All() => [.. Weapons.Select(weapon => Catalog.Require<WeaponInfoSO>(PathOf(weapon.Name)))];

    [AssetTable]
    internal static IEnumerable<AssetEntry> Assets() => Weapons.Select(weapon => new AssetEntry(PathOf(weapon.Name), () => Asset(weapon)));

    private static WeaponInfoSO Asset(Entry weapon)
    {
        var rule = weapon.Unlock($"PoolWeapon_{weapon.Name}");
        return new WeaponInfoSO
        {
            _usableType = rule._usableType,
            _id = rule._id,
            _price = rule._price,
            Path = PathOf(weapon.Name),
            Damage = weapon.Damage,
            ShotSpeed = weapon.ShotSpeed,
            WeaponPrefabPath = TemplateFolder + weapon.Name,
            ShotDelay = weapon.ShotDelay,
            ShootSound = new() { Name = weapon.ShotSound, Volume = ShotVolume },
            Icon = Art + weapon.Name + "-icon",
        };
    }

    /// <summary>One weapon: damage a shot, its speed in units a second, and the seconds between shots.</summary>
    public sealed record Entry(
        string Name, Func<string, UsableParams> Unlock, float Damage, float ShotSpeed, float ShotDelay, string ShotSound);
}
