namespace ZideridVelora.Party.StartMenu;

/// <summary>An end for a chain of steps that goes straight to the map. It leaves the party without a new client.</summary>
internal sealed class FinalState : LevelStateBase
{
    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => SceneLoader.SwitchToScene(Scenes.Locations);
}
