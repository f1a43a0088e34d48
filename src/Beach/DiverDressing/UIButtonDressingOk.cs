namespace ZideridVelora.Beach.DiverDressing;

/// <summary>A way to the dive that saves no outfit: the character rejoices, and the scene changes.</summary>
internal sealed class UIButtonDressingOk : UIButtonBase
{
    [Authored] internal CharacterAnimator _characterAnimator;
    [Authored] internal float _clickScaleDuration = 0.5f;
    [Authored] internal Vector3 _scaleVector = new(0.3f);

    private Action? _clickAction;

    public void SetClickAction(Action action) => _clickAction = action;

    public override void ButtonPressed()
    {
        Node.PunchScale(_scaleVector, _clickScaleDuration).OwnedBy(this);
        this.Wait(_characterAnimator.JoyRandom(), () =>
        {
            _clickAction?.Invoke();
            SceneLoader.SwitchToScene(Scenes.BeachDiver);
        });
    }
}
