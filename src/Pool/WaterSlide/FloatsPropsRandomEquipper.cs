namespace ZideridVelora.Pool.WaterSlide;

/// <summary>Gives a racer one of the swim rings at random.</summary>
internal sealed class FloatsPropsRandomEquipper : Component
{
    [Authored] internal List<PropsParams> _floatsProps = [];

    public void EquipRandomFloatProps(Character character) => character.CharacterSkinController.EquipProps(Dice.Pick(_floatsProps));
}
