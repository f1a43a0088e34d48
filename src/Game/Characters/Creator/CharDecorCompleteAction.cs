namespace ZideridVelora.Characters.Creator;

/// <summary>Carries the start menu on when the state on its node completes.</summary>
internal sealed class CharDecorCompleteAction : Component
{
    [Authored] internal LevelStateBase _nextState;

    private LevelStateBase State => field ??= Node.Require<LevelStateBase>();

    protected override void OnEnable() => State.OnStateCompleted += GoOn;

    protected override void OnDisable() => State.OnStateCompleted -= GoOn;

    private void GoOn(LevelStateBase completed)
    {
        PanelCoinsSystem.Instance.Hide();
        _nextState.StartState();
    }
}
