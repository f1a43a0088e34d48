using ZideridVelora.Characters.Diving;

namespace ZideridVelora.Beach.RaceSelectJetSki.Scene;

/// <summary>What the jetty offers the racer: suits and masks, the racer each kind becomes, and an outfit for a racer in a hurry.</summary>
internal static class JetSkiGear
{
    private static readonly string[] Suits = ["wetsuit/zip", "wetsuit/clownfish", "wetsuit/shark", "wetsuit/scales", "swim/waves", "swim/stripes"];
    private static readonly string[] Masks = ["mask/oval", "mask/round", "mask/shark", "mask/frog"];

    public static List<ClothesGroupSO> Groups()
    {
        ClothesMainGroupItemSO[] categories = [Category(Suits), Category(Masks)];
        return [.. CharacterProfiles.All.Select(profile => new ClothesGroupSO { Target = profile, ClothesItems = categories })];
    }

    /// <summary>Each kind of character races as itself.</summary>
    public static List<СharacterSpawnSettings> Racers() =>
        [.. CharacterProfiles.All.Select(profile => new СharacterSpawnSettings { Name = $"Racer {profile.Name}", racerSpawnParams = profile })];

    /// <summary>A suit and a mask for every kind and body type, different from one to the next.</summary>
    public static List<DefaultDressDiverPack> Outfits() =>
    [
        .. CharacterProfiles.All.Where(profile => profile.CharacterType != CharacterType.Cat).Select(profile =>
            new DefaultDressDiverPack(profile.CharacterType, profile.CharacterGenderType,
                ClothesCatalog.GetAll([Suits[profile.Index % 4], Masks[profile.Index % Masks.Length]]))),
    ];

    private static ClothesMainGroupItemSO Category(params string[] skins) =>
        new() { ItemType = ClothesCatalog.Get(skins[0]).ItemType, ClothesParams = ClothesCatalog.GetAll(skins) };
}
