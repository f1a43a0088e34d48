namespace ZideridVelora.Beach.Diver.Creation;

/// <summary>How one kind of character is dressed and sized to ride in the boat.</summary>
internal sealed class CharacterDress(CharacterType characterType, ClothesParams? clothesParams, Vector3 localScale)
{
    public CharacterType CharacterType { get; } = characterType;

    public ClothesParams? ClothesParams { get; } = clothesParams;

    public Vector3 LocalScale { get; } = localScale;
}
