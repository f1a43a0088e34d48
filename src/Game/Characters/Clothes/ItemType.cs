namespace ZideridVelora.Characters.Clothes;

/// <summary>The kinds of item, of which a character wears one each. Saves hold the numbers.</summary>
internal enum ItemType
{
    Body = 0,
    Mask = 1,
    Flippers = 2,
    Dress = 3,
    NONE = 4,
    Eyes = 5,
    BodySkin = 6,
    Hair = 7,
    HairAccessory = 8,
    Brows = 9,
    Iris = 10,
    Mouth = 11,
    Outfits = 12,
    Shoes = 13,
    EyesBrows = 14,
    RopePark = 15,
    Eyeglass = 16,
    Hat = 17,
}
