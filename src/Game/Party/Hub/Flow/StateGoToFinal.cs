using ZideridVelora.Party.TabletInform;

namespace ZideridVelora.Party.Hub.Flow;

/// <summary>Closes the iris on the cake button, and leaves for the kitchen.</summary>
internal sealed class StateGoToFinal : LevelStateBase
{
    private const int MostGamesCounted = 10;

    [Authored] internal UIButtonFinalState _uIButtonFinalState;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic() => StartRoutine(IeProcess());

    protected override void OnDisable() => TabletGroup.Tablet.Hide();

    private IEnumerator IeProcess()
    {
        yield return Wait.Seconds(1);
        yield return TabletIris.CloseOn(_uIButtonFinalState.Node.Position2D);
        // A game or the home button may have got in first.
        if (SceneLoader.IsLoadingLevel())
            yield break;

        var played = Buffer.SmallGamesLauchCounter < MostGamesCounted ? $"{Buffer.SmallGamesLauchCounter}" : $"{MostGamesCounted}+";
        AwakeSceneAnalytics.LogScreen($"{SceneLoader.GetCurrentScene()}_GoToCake_Played_{played}");
        SetCompleteState();
        SceneLoader.SwitchToScene(Scenes.CookingCake);
    }
}
