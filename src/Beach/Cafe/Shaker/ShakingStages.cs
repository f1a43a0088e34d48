/*
 * Starts the shaker's two kinds of stage by handing each part a callback and the node it should
 * end on. Both read that node from BeachCafeController.shaker, which the controller sets in
 * OnStart before its routine starts the first stage.
 */
namespace ZideridVelora.Beach.Cafe.Shaker;

/// <summary>The stage of the cups.</summary>
internal sealed class ShakingStageCup : ShakingStage
{
    [Authored] internal StaticCup[] cups = [];

    public override void OnStartStage(Action onReady, Action onComplete)
    {
        foreach (var cup in cups)
        {
            var chosen = cup;
            // The target node is read here and now, so a missing shaker fails at the start of the
            // stage, while the SetCup lambda looks the shaker up when it is called.
            chosen.StartStage(
                onReady
                + (() => BeachCafeController.shaker?.SetCup(chosen.Res))
                + (() =>
                {
                    foreach (var other in cups.Where(other => other != chosen && other.useUntile))
                        other.OnEndDrag();
                }),
                BeachCafeController.shaker!.CupPos);
        }
    }
}

/// <summary>The stage of the fruit; it counts the fruit in and completes after the last.</summary>
internal sealed class ShaknigStageComponents : ShakingStage
{
    [Authored] internal StaticShackinComp[] shackesComp = [];
    [Authored] internal int frutCount = 5;
    /// <summary>
    /// Kept in a field because Counter takes no arguments and could not reach the stage's callback
    /// otherwise.
    /// </summary>
    private Action? actionToNextStap;

    public override void OnStartStage(Action onReady, Action onComplete)
    {
        actionToNextStap = onComplete;
        foreach (var part in shackesComp)
            part.StartStage(onReady + Counter, BeachCafeController.shaker!.FrutPos);
    }

    private void Counter()
    {
        if (frutCount == 0)
            actionToNextStap?.Invoke();
        frutCount--;
    }
}
