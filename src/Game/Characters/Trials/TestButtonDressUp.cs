namespace ZideridVelora.Characters.Trials;

/// <summary>Puts one item on a figure when the button on its node is pressed.</summary>
internal sealed class TestButtonDressUp : UIButtonBase
{
    [Authored] internal ClothesParams _clothesParams;
    [Authored] internal CharacterSkinController _characterSkinController;

    public override void ButtonPressed() => _characterSkinController.Equip(_clothesParams);
}
