/*
 * Makes a Button work once per permission: Click bounces the node, tells the listeners, runs the
 * action given to Init and locks the button until MakeInteractable.
 */
namespace ZideridVelora.Beach.Diver.UI;

/// <summary>A button that bounces, does its one thing and then waits until it is let again.</summary>
internal sealed class ExitButton : Component
{
    private const float AnimScaleTime = 0.35f;
    private static readonly Vector3 AnimScaleVector = new(1.3f);

    private Button? _button;
    private Action? _onClickAction;

    public event Action? OnClicked;

    public Action? OnClickAction => _onClickAction;

    public void Init(Action onClickAction)
    {
        // Without this, a second Init on the same button would make one press run Click twice.
        if (_button is not null)
            _button.Clicked -= Click;
        _button = Node.Require<Button>();
        _onClickAction = onClickAction;
        _button.Clicked += Click;
    }

    public void MakeInteractable() => _button?.Interactable = true;

    public void Click()
    {
        Node.ScaleTo(AnimScaleVector, AnimScaleTime).Yoyo(2).OwnedBy(this);
        OnClicked?.Invoke();
        _onClickAction?.Invoke();
        // Locking comes last, so a MakeInteractable called from inside the action is overruled
        // here.
        _button?.Interactable = false;
    }

    protected override void OnDestroy()
    {
        if (_button is not null)
            _button.Clicked -= Click;
    }
}
