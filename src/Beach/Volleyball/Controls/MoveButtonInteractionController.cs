/*
 * Switches the move button on this node by the state of the rally. Either hit event of
 * VolleyBallObject enables it, and a goal or an out at either gate disables it. Disabling goes
 * through SetInteraction, so a button held at that moment is also released.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Field;

namespace ZideridVelora.Beach.Volleyball.Controls;

/// <summary>Lets a move button work only from a serve until the ball lands.</summary>
internal sealed class MoveButtonInteractionController : Component
{
    [Authored] internal Gate _enemyGate;
    [Authored] internal Gate _playGate;
    private UIBallGameCharacterButton _moveButton;

    public void EnableInteraction() => _moveButton.SetInteraction(true);

    public void DisableInteraction() => _moveButton.SetInteraction(false);

    protected override void OnStart()
    {
        _moveButton = Node.Require<UIBallGameCharacterButton>();
        // Off from the start, until the first hit event.
        DisableInteraction();
        // Both gates are needed, as the ball may land in either half.
        foreach (var gate in new[] { _enemyGate, _playGate })
        {
            gate.OnGoal += DisableInteraction;
            gate.OnOut += DisableInteraction;
        }
    }

    protected override void OnEnable()
    {
        // These events are static, so they are followed only while the component is enabled and
        // dropped in OnDisable.
        VolleyBallObject.OnHit += EnableOnServe;
        VolleyBallObject.OnMakeHit += EnableInteraction;
    }

    protected override void OnDisable()
    {
        VolleyBallObject.OnHit -= EnableOnServe;
        VolleyBallObject.OnMakeHit -= EnableInteraction;
    }

    private void EnableOnServe(BallPosition target) => EnableInteraction();
}
