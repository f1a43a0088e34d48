namespace ZideridVelora.Common.RopeButton;

/// <summary>Drops the rope button in at any press, and switches an animation of its own.</summary>
internal sealed class ButtonOnRope : Component
{
    private const string ShowParameter = "Show";

    [Authored] internal Animator _animator;
    [Authored] internal MoveButtonOnRope _moveButton;

    public void Show()
    {
        Log.Info("Show");
        _animator.SetBool(ShowParameter, true);
    }

    public void Click() => _animator.SetBool(ShowParameter, false);

    protected override void OnUpdate()
    {
        if (Mouse.WasPressed())
            _moveButton.ShowButton();
    }
}
