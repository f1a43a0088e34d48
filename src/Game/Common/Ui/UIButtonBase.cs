/*
 * Turns clicks of the Button on the same node into a call of ButtonPressed, which subclasses fill
 * in, and then an event for listeners such as UIButtonClickSound. Apart from that, it scales the
 * node between 0 and 1.
 */
namespace ZideridVelora.Common.Ui;

/// <summary>Gives the button on its node something to do, and lets it pop in and out.</summary>
internal abstract class UIButtonBase : Component
{
    private const float PopSeconds = 0.5f;

    /// <summary>Raised after <see cref="ButtonPressed"/>.</summary>
    public event Action<UIButtonBase>? OnButtonPressed;

    public Button Button => field ??= Node.Require<Button>();

    public RectNode RectTransform => (RectNode)Node;

    public abstract void ButtonPressed();

    public virtual void AnimateAppear(bool immediate = false, Action? onComplete = null) => Pop(1, Ease.OutElastic, immediate, onComplete);

    public virtual void AnimateHide(bool immediate = false, Action? onComplete = null) => Pop(0, Ease.Linear, immediate, onComplete);

    /// <summary>
    /// The action runs first, so listeners hear of the press when its effects, such as a panel's
    /// move, have already begun.
    /// </summary>
    protected override void OnCreate() => Button.Clicked += () =>
    {
        ButtonPressed();
        OnButtonPressed?.Invoke(this);
    };

    private void Pop(float scale, Ease ease, bool immediate, Action? onComplete)
    {
        if (immediate)
            Node.SetLocalScale(scale);
        else
            Node.ScaleTo(scale, PopSeconds).Eased(ease).OnComplete(onComplete).OwnedBy(this);
    }
}
