namespace ZideridVelora.Characters.Creator;

/// <summary>The button of one body type.</summary>
internal sealed class ButtonCharacterType : PanelDecorItem<CharacterParamsSO>
{
    public event Action<CharacterParamsSO>? OnCharacterSelected;

    public override void ButtonPressed() => OnCharacterSelected?.Invoke(DecorConfig);
}
