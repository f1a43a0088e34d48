using ZideridVelora.Characters.Diving;

namespace ZideridVelora.Common.ClothesContainer;

/// <summary>Default outfits by kind and gender of character, for dressing one when the player has not chosen.</summary>
internal sealed class ContainerWithClothes : Component
{
    [Authored] internal List<DefaultDressDiverPack> _savedDefaultPack = [];

    /// <summary>The first pack's own list for the character's kind and gender; null when there is none.</summary>
    public IReadOnlyList<ClothesParams>? GetClothParams(Character character) =>
        _savedDefaultPack.Find(pack => character.Is(pack.CharacterType, pack.CharacterGenderType))?.DefaultDress;
}
