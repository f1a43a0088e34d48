namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>Closes the iris, and leaves for the end of the party.</summary>
internal sealed class FinishState : LevelStateBase
{
    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => StartRoutine(Leave());

    protected override void OnDisable()
    {
        if (TabletGroup.Instance.IsAlive())
            TabletGroup.Tablet.Hide();
    }

    private IEnumerator Leave()
    {
        yield return TabletIris.CloseEvenly();
        SetCompleteState();
        SceneLoader.SwitchToScene(Scenes.ResultScene);
    }
}
