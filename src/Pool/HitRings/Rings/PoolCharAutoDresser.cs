using ZideridVelora.Common.ClothesContainer;

namespace ZideridVelora.Pool.HitRings.Rings;

/// <summary>Dresses a guest in the default outfit that the container holds for the guest's kind.</summary>
internal sealed class PoolCharAutoDresser : Component
{
    [Authored] internal ContainerWithClothes _containerWithClothes;

    public void ReDressingCharacter(Character character)
    {
        character.CharacterSkinController.SetMeNaked();
        foreach (var item in _containerWithClothes.GetClothParams(character) ?? [])
            character.CharacterSkinController.Equip(item);
    }
}
