using ZideridVelora.Common.AbTests;

using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>
/// A move button: the player steps every frame while it is held. After a release it rests for half a second, so that a
/// finger drumming on it doesn't stutter the walk.
/// </summary>
internal abstract class UIBallGameMoveButton : UIBallGameCharacterButton
{
    // How long a move button rests after a release.
    private const float IntegrationFreeze = 0.5f;

    [Authored] internal bool _isInteractive = true;
    private Routine? _freeze;
    private UIBallGameButtonPanel _panel;

    protected abstract void Move(BallGameCharacter character);

    protected abstract void RaiseUnpressed();

    protected override void ButtonHold()
    {
        if (_isInteractive && Character is { } character)
            Move(character);
    }

    protected override void ButtonUnpressed()
    {
        if (!_isInteractive)
            return;
        StopRoutine(_freeze);
        _freeze = StartRoutine(IeFreeze());
        RaiseUnpressed();
    }

    protected override void OnStart()
    {
        _panel = Panel;
        if (Node.Get<PositionByABTest>() is { } test)
            test.OnPositionChangedByABTest += position => _panel.ShownPos = position;
    }

    private IEnumerator IeFreeze()
    {
        _isInteractive = false;
        yield return Wait.Seconds(IntegrationFreeze);
        _isInteractive = true;
    }
}

internal sealed class UIBallGameButtonLeft : UIBallGameMoveButton
{
    static UIBallGameButtonLeft() => GameLoop.WasReset += () => OnButtonUnpressed = null;

    public static event Action? OnButtonUnpressed;

    protected override void Move(BallGameCharacter character) => character.TryMoveLeft();

    protected override void RaiseUnpressed() => OnButtonUnpressed?.Invoke();
}

internal sealed class UIBallGameButtonRight : UIBallGameMoveButton
{
    static UIBallGameButtonRight() => GameLoop.WasReset += () => OnButtonUnpressed = null;

    public static event Action? OnButtonUnpressed;

    protected override void Move(BallGameCharacter character) => character.TryMoveRight();

    protected override void RaiseUnpressed() => OnButtonUnpressed?.Invoke();
}
