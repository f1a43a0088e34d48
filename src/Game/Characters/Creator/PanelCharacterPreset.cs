namespace ZideridVelora.Characters.Creator;

/// <summary>The shelf of ready-made characters to start from.</summary>
internal sealed class PanelCharacterPreset : UIPanelBase
{
    [Authored] internal CharacterSelector _characterSelector;

    public CharacterSelector CharacterSelector => _characterSelector;

    /// <summary>A preset without a picture is shown alive.</summary>
    public void Init(CharacterParamsSO profile, IEnumerable<RandomCharReadySO> presets)
    {
        _characterSelector.DestroyAllDynamic();
        foreach (var preset in presets)
        {
            var button = _characterSelector.Add(preset.GetParseRandomCharParam(), profile, skipFigure: preset.UISprite is not null);
            button.InitUIAsSprite(preset.UISprite, profile);
        }
    }

    protected override void PanelShown() => Node.Get<CharacterSelectorRandomAnim>()?.Restart();
}
