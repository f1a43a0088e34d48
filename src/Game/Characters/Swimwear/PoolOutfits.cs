namespace ZideridVelora.Characters.Swimwear;

/// <summary>Who wears what at the pool.</summary>
internal static class PoolOutfits
{
    /// <summary>For girls and women.</summary>
    public static readonly IReadOnlyList<string> Swimsuits = ["swim/dots", "swim/melon", "swim/shell", "swim/waves"];

    /// <summary>For boys and men.</summary>
    public static readonly IReadOnlyList<string> Trunks = ["swim/fish", "swim/anchor", "swim/stripes", "swim/star"];

    public static List<CharacterDressData> ForEveryone() =>
    [
        .. CharacterProfiles.All.Select(profile =>
            new CharacterDressData(profile.CharacterType, profile.CharacterGenderType, [new(For(profile))])),
    ];

    public static List<ClothesParams> For(CharacterParamsSO profile) => ClothesCatalog.GetAll(SkinsFor(profile));

    /// <summary>The skins' names alone, which load no clothes: what an asset table may ask while the game starts.</summary>
    public static IReadOnlyList<string> SkinsFor(CharacterParamsSO profile) => SkinsFor(profile.CharacterType, profile.CharacterGenderType);

    public static IReadOnlyList<string> SkinsFor(CharacterType type, CharacterGenderType gender) => (type, gender) switch
    {
        (CharacterType.Cat, _) => [],
        (CharacterType.Mama, _) or (_, CharacterGenderType.Girl_8 or CharacterGenderType.Girl_12) => Swimsuits,
        _ => Trunks,
    };

    /// <summary>Changes the party, and <paramref name="others"/>, into swimwear when the scene starts.</summary>
    public static CharacterForceDresser AddSwimwearDresser(this SceneBuilder scene, ClientHolder holder, params Character[] others) =>
        scene.Add(new CharacterForceDresser
        {
            _clientHolder = holder,
            _randomDressService = scene.Add(new RandomDressService { _dressDataPack = CharacterDressDataPack.ForThePool }),
            _charactersToForceDress = [.. others],
            _clothesParamsSwitch = [.. CharacterProfiles.All.Select(PutLongHairUp)],
        });

    private static ClothesParamsSwitchRuleSO PutLongHairUp(CharacterParamsSO profile) =>
        new(profile.CharacterType, profile.CharacterGenderType, ClothesCatalog.Get("hair/long"), ClothesCatalog.Get("hair/buns"));
}
