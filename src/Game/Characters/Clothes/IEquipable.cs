namespace ZideridVelora.Characters.Clothes;

/// <summary>Anything that can be dressed.</summary>
internal interface IEquipable
{
    CharacterSkinController CharacterSkinController { get; }
}
