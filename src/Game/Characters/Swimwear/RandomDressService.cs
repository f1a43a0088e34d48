/*
 * Dresses a character from a list of outfits: it finds the entry that fits the character,
 * undresses the figure, then equips one random item from each of the entry's slots.
 */
namespace ZideridVelora.Characters.Swimwear;

/// <summary>Puts characters into random swimwear.</summary>
internal sealed class RandomDressService : Component
{
    /// <summary>Kept beside the list for the scene's record; the service reads only the list.</summary>
    [Authored] internal CharacterDressDataPack? _dressDataPack;
    [Authored] internal List<CharacterDressData> _characterDressDatas = PoolOutfits.ForEveryone();

    public static void DressCharacter(Character character, CharacterDressData data)
    {
        // OfType drops nulls, so a slot with nothing to offer is skipped.
        foreach (var item in data.Dresses.Select(slot => slot.GetRandomClothesParamsOrDefault()).OfType<ClothesParams>())
            character.CharacterSkinController.Equip(item);
    }

    public void RandomDressCharacter(Character character)
    {
        // Searching before undressing means that an unsupported character throws with its clothes
        // still on.
        var data = _characterDressDatas.Find(entry => entry.IsForCharacter(character))
            ?? throw new ArgumentException($"Character of type {character.CharacterType} is not supported by dress service");
        character.CharacterSkinController.SetMeNaked();
        DressCharacter(character, data);
    }
}
