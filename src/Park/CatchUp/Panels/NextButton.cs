namespace ZideridVelora.Park.CatchUp.Panels;

/// <summary>A button that does whatever it was last told to.</summary>
internal sealed class NextButton : Component
{
    private Action? _buttonAction;

    private Button Button => field ??= Node.Require<Button>();

    public void SetFunction(Action action) => _buttonAction = action;

    protected override void OnEnable() => Button.Clicked += HandleСlick;

    protected override void OnDisable() => Button.Clicked -= HandleСlick;

    private void HandleСlick() => _buttonAction?.Invoke();
}
