/*
 * Shows and hides itself by scale alone, and passes a tap on through OnDelete.
 */
namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>The small delete button beside an item. It starts hidden.</summary>
internal sealed class InvitationDecorItemRemoveButton : Component, IColliderTap
{
    private Tween? _tween;
    private Vector3 _defScale;

    public event Action? OnDelete;

    public void Show() => Resize(_defScale, 1, Ease.OutElastic);

    public void Hide() => Resize(Vector3.Zero, 0.4f, Ease.Linear);

    void IColliderTap.OnColliderTap() => OnDelete?.Invoke();

    /// <summary>
    /// The right side is read before either assignment, so the full scale is kept for Show before
    /// the node shrinks to zero.
    /// </summary>
    protected override void OnCreate() => (_defScale, Node.LocalScale) = (Node.LocalScale, Vector3.Zero);

    private void Resize(Vector3 scale, float seconds, Ease ease)
    {
        _tween?.Kill();
        _tween = Node.ScaleTo(scale, seconds).Eased(ease).OwnedBy(this);
    }
}
