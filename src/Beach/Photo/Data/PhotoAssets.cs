namespace ZideridVelora.Beach.Photo.Data;

/// <summary>The safari's configuration: the rules, the riders' movement, and how each kind of character sits in the boat.</summary>
internal static class PhotoAssets
{
    /// <summary>A minute a safari, ten points a photo: up to 20 points is one star, up to 50 two, above that three.</summary>
    public static IReadOnlyList<GameConfig> GameConfigs { get; } = [new GameConfig()];

    /// <summary>The jet-ski rider's and the diver's ranges.</summary>
    public static MovementData CharacterMovementData { get; } = new()
    {
        MinYSpawnPos = 1.4f,
        MaxYSpawnPos = 2.4f,
        MinXMovePos = -15,
        MaxXMovePos = -6,
        MinSpeed = 1.6f,
        MaxSpeed = 2.2f,
    };

    /// <summary>The kinds that have a record: every kind, and each body type, which a character the player created takes.</summary>
    public static IReadOnlyList<(CharacterType Type, CharacterGenderType Gender)> CharacterKinds { get; } =
    [
        .. Enum.GetValues<CharacterType>().Where(type => type != CharacterType.RandomCharacter).Select(type => (type, DefaultGender(type))),
        .. Enum.GetValues<CharacterGenderType>().Select(gender => (CharacterType.RandomCharacter, gender)),
    ];

    /// <summary>A record for each of <see cref="CharacterKinds"/>, in their order. Made at the first use, since the clothes it
    /// names are the whole wardrobe's to find.</summary>
    public static IReadOnlyList<CharacterData> CharacterData => _characterData ??= [.. CharacterKinds.Select(kind => Record(kind.Type, kind.Gender))];

    private static IReadOnlyList<CharacterData>? _characterData;

    private static CharacterGenderType DefaultGender(CharacterType type) => type switch
    {
        CharacterType.Papa or CharacterType.Dorrik => CharacterGenderType.Boy_12,
        CharacterType.Mama or CharacterType.Ilvessa => CharacterGenderType.Girl_12,
        CharacterType.Cat => CharacterGenderType.Other,
        _ => CharacterGenderType.Girl_8,
    };

    // Adults sit a little smaller in the boat, so that the child's photographer is the one seen first.
    private static CharacterData Record(CharacterType type, CharacterGenderType gender) => new()
    {
        CharacterType = type,
        GenderType = gender,
        BoatDress = type == CharacterType.Cat ? null : Characters.Clothes.ClothesCatalog.Find("hat/sun"),
        DiverDress = type == CharacterType.Cat ? [] :
        [
            new(ItemType.Outfits, [.. new[] { "wetsuit/clownfish", "wetsuit/zip" }.Select(Characters.Clothes.ClothesCatalog.Get)]),
            new(ItemType.Mask, [.. new[] { "mask/oval", "mask/round" }.Select(Characters.Clothes.ClothesCatalog.Get)]),
            new(ItemType.Flippers, [.. new[] { "flippers/plain", "flippers/stripes" }.Select(Characters.Clothes.ClothesCatalog.Get)]),
        ],
        LocalScaleForBoat = new(type is CharacterType.Papa or CharacterType.Mama or CharacterType.Dorrik ? 0.36f : type == CharacterType.Cat ? 0.5f : 0.42f),
    };
}
