/*
 * Relays clicks of the authored button to a static event, so listeners need no reference to this
 * component; it passes them on only while enabled.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Announces the clicks of a scene's finish button.</summary>
internal sealed class FinishButton : Component
{
    [Authored] internal Button _finishButton;

    public static event Action? OnClickFinishButton;

    public void ClickButton() => OnClickFinishButton?.Invoke();

    protected override void OnEnable() => _finishButton.Clicked += ClickButton;

    protected override void OnDisable() => _finishButton.Clicked -= ClickButton;
}
