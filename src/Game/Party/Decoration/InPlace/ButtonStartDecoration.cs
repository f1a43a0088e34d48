/*
 * A tap passes straight to the state's StartState, and ShowButton only scales the node.
 */
namespace ZideridVelora.Party.Decoration.InPlace;

/// <summary>A thing in the scene whose tap starts a decoration state.</summary>
internal sealed class ButtonStartDecoration : Component, IColliderTap
{
    [Authored] internal List<Scenes> _allowedScenes = [];
    [Authored] internal DecorStateBase _decorStateBase;
    private Tween? _scalingTween;

    public void ShowButton(bool show)
    {
        _scalingTween?.Kill();
        _scalingTween = (show ? Node.ScaleTo(1, 1).Eased(Ease.OutElastic) : Node.ScaleTo(0, 0.4f).Eased(Ease.Linear)).OwnedBy(this);
    }

    void IColliderTap.OnColliderTap() => _decorStateBase.StartState();

    /// <summary>
    /// In a scene that is not listed the whole node is switched off, so an empty list hides the
    /// button everywhere.
    /// </summary>
    protected override void OnStart() => Node.Active = _allowedScenes.Contains(SceneLoader.GetCurrentScene());
}
