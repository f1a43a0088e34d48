/*
 * Turns pointer events into pressed, held and unpressed calls that subclasses override to act on
 * the bound character. _interaction gates the pointer, while _hold remembers a press between
 * OnPointerDown and its release so that OnUpdate can repeat ButtonHold each frame. Showing and
 * hiding is left to the panel on the same node.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>A control button of a ball game, bound to the player it moves: pressed, held every frame, released.</summary>
internal class UIBallGameCharacterButton : Component, IPointerDown, IPointerUp
{
    private static readonly Color _dimmed = new(1, 1, 1, 0.5f);

    [Authored] internal bool _interaction;
    [Authored] internal Image _img;
    private UIBallGameButtonPanel _uIBallGameButtonPanel;
    /// <summary>
    /// Null until SetCharacter runs, so subclasses check it before use.
    /// </summary>
    private BallGameCharacter? _ballGameCharacter;
    private bool _hold;

    public BallGameCharacter? Character => _ballGameCharacter;

    public UIBallGameButtonPanel Panel => _uIBallGameButtonPanel;

    public bool IsInteractable => _interaction;

    public void SetCharacter(BallGameCharacter character) => _ballGameCharacter = character;

    public void SetInteraction(bool interaction)
    {
        _interaction = interaction;
        _img.Color = interaction ? Color.White : _dimmed;
        // A button switched off under a finger is released here, because OnPointerUp returns early
        // once _interaction is false. Holding doesn't resume when it is switched on again; that
        // takes a new press.
        if (interaction || !_hold)
            return;
        _hold = false;
        ButtonUnpressed();
    }

    public void Show(bool show) => _uIBallGameButtonPanel.ShowHide(show);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!_interaction)
            return;
        ButtonPressed();
        _hold = true;
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!_interaction)
            return;
        ButtonUnpressed();
        _hold = false;
    }

    protected virtual void ButtonHold()
    {
    }

    protected virtual void ButtonPressed()
    {
    }

    protected virtual void ButtonUnpressed()
    {
    }

    /// <summary>
    /// The panel must sit on this same node, and Show can't be used before it is found.
    /// </summary>
    protected override void OnCreate() => _uIBallGameButtonPanel = Node.Require<UIBallGameButtonPanel>();

    protected override void OnUpdate()
    {
        if (_interaction && _hold)
            ButtonHold();
    }
}
