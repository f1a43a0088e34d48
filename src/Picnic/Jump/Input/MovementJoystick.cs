/*
 * Joins the stick and the jump button to the character, which arrives through the static
 * OnInitPlayer event; before that, input moves nobody. Each frame the base class turns the stick's
 * state into press, drag and release calls, and then a held stick passes its X to PlayerJump.Move.
 * In the other direction, the character's jump events switch the button off and on.
 */
using ZideridVelora.Picnic.Jump.Flow;
using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Input;

/// <summary>The run's stick and its jump button: while held it runs the character, and the button is off during a jump.</summary>
internal sealed class MovementJoystick : SimpleJoystick
{
    [Authored] internal Button _jumpButton;
    private PlayerJump? _player;

    public event Action? OnStartMove;

    public void JumpButton() => _player?.Jump();

    public void InitPlayer(PlayerJump player)
    {
        _player = player;
        player.OnCanJump += EnableJumpButton;
        player.OnStartJump += DisableJumpButton;
    }

    public void EnableJumpButton() => _jumpButton.Interactable = true;

    public void DisableJumpButton() => _jumpButton.Interactable = false;

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        OnStartMove?.Invoke();
    }

    public override void OnPointerUp()
    {
        // The base clears IsActive first, so the OnUpdate that led here skips Move and cannot
        // restart the character after StopMove.
        base.OnPointerUp();
        // A scripted move goes on by itself.
        if (_player is { StateType: PicnicJumpStateType.Move })
            _player.StopMove();
    }

    protected override void OnCreate()
    {
        // Must come before the base call, which derives oneOverMovementRange from it: 1 / 50 =
        // 0.02. It also replaces an authored range.
        movementRange = 50;
        base.OnCreate();
    }

    protected override void OnEnable() => PicnicJumpGameController.OnInitPlayer += InitPlayer;

    protected override void OnDisable()
    {
        PicnicJumpGameController.OnInitPlayer -= InitPlayer;
        if (_player is null)
            return;
        _player.OnCanJump -= EnableJumpButton;
        _player.OnStartJump -= DisableJumpButton;
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_player is not null && Stick.Node.IsActiveInHierarchy && IsActive)
            _player.Move(DirectionValue.X);
    }
}
