/*
 * Keeps one caption enabled: each change ends in Show, which also fetches the sprite for the
 * variant, and OnCreate starts with the default.
 */
namespace ZideridVelora.Common.Win;

/// <summary>Shows one caption at a time, in the player's language.</summary>
internal sealed class WinPanelResultText : Component
{
    [Authored] internal ResultText[] _resultTexts = [];
    [Authored] internal ResultText _defaultResultText;
    [Authored] internal ResultTextLocalizedSO _localizedSo;
    private ResultText? _currentText;

    public ResultText CurrentResultText => _currentText ?? _defaultResultText;

    /// <summary>
    /// If no entry has the variant, the first entry is used, or the current one when the array is
    /// empty, but the sprite is still that of the requested variant.
    /// </summary>
    public void SetResultText(ResultTextVariants variant) =>
        Show(Array.Find(_resultTexts, text => text.TextVariant == variant) ?? _resultTexts.FirstOrDefault(CurrentResultText), variant);

    public void SetRandomResultText(ResultTextType type)
    {
        if (_resultTexts.Where(text => text.Type == type).PickRandom() is { } picked)
            SetResultText(picked.TextVariant);
        else
            Log.Warning($"{this} has no {type} caption.");
    }

    protected override void OnCreate() => Show(_defaultResultText, _defaultResultText.TextVariant);

    private void Show(ResultText text, ResultTextVariants variant)
    {
        // Off before on: the new caption may be the current one, and the other order would leave
        // it off.
        _currentText?.HandlerEnable(false);
        (_currentText = text).HandlerEnable(true, _localizedSo.GetSprite(variant));
    }
}
