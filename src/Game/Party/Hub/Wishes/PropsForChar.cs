namespace ZideridVelora.Party.Hub.Wishes;

/// <summary>A prop that one kind of character uses in place of a wish's usual one.</summary>
internal readonly record struct PropsForChar(CharacterType type, CharacterGenderType genderType, PropsParams props)
{
    public static PropsParams? Find(PropsForChar[] overrides, Character character) =>
        Array.Find(overrides, each => character.Is(each.type, each.genderType)).props;
}
