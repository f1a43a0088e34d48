namespace ZideridVelora.Characters.Selection;

/// <summary>A button that stands for a character.</summary>
internal interface ICharSelectHandler
{
    RandomCharParam RandomCharParam { get; }

    CharacterParamsSO CharacterParamsSO { get; }

    ButtonSelectCharacter CurrentButton { get; }
}
