namespace ZideridVelora.Characters.Clothes;

/// <summary>What one kind of character wore in one suit, as it is saved.</summary>
internal sealed class SavedClothesParams
{
    public List<ClothParams> clothParams = [];
}
