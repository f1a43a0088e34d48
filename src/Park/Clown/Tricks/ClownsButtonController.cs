/*
 * Reacts to the static click event of the trick buttons by shrinking them all and blocking the
 * finish button until ShowButtons is called. Hiding and revealing each stop the other's routine
 * first, so only the latest request runs.
 */
namespace ZideridVelora.Park.Clown.Tricks;

/// <summary>Takes the trick buttons away during a trick, and brings them back one by one.</summary>
internal sealed class ClownsButtonController : Component
{
    private const float ShownScale = 0.8f;

    [Authored] internal ButtonClown[] _buttons;
    [Authored] internal Button _finishButton;
    [Authored] internal float _tweenDuration = 1;

    public void ShowButtons()
    {
        StopAllRoutines();
        _finishButton.Interactable = true;
        StartRoutine(IeReveal());
    }

    public void DisableButton() => _buttons.ForEach(button => button.Node.Active = false);

    protected override void OnEnable() => ButtonClown.OnClick += HideButtons;

    protected override void OnDisable() => ButtonClown.OnClick -= HideButtons;

    private void HideButtons()
    {
        StopAllRoutines();
        _finishButton.Interactable = false;
        foreach (var button in _buttons)
        {
            button.EnableTrickButton(false);
            Resize(button, 0);
        }
    }

    private IEnumerator IeReveal()
    {
        // Waits for each tween before the next begins: four buttons at 0.3 seconds take 1.2
        // seconds. Clicks open only after the last, so no trick can start halfway through the
        // reveal.
        foreach (var button in _buttons)
            yield return Resize(button, ShownScale);
        _buttons.ForEach(button => button.EnableTrickButton(true));
    }

    private Tween Resize(ButtonClown button, float scale)
    {
        // Drops a resize still under way, which would otherwise pull the scale against the new
        // one.
        button.Node.KillTweens();
        return button.Node.ScaleTo(scale, _tweenDuration).Eased(Ease.Linear).OwnedBy(this);
    }
}
