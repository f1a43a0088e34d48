namespace ZideridVelora.Beach.Cafe.Shaker;

/// <summary>Runs the shaker's stages in order; a stage goes on once it has said it is ready and then complete.</summary>
internal sealed class BeachCafeController : Component
{
    [Authored] internal Shaker _shaker;
    [Authored] internal ShakingStage[] _shakingStages = [];
    private bool _readyToNextStage;
    private bool _nextStage;

    public static Shaker? shaker { get; private set; }

    public int StagesDone { get; private set; }

    protected override void OnStart()
    {
        shaker = _shaker;
        StartRoutine(RunStages());
    }

    private IEnumerator RunStages()
    {
        foreach (var stage in _shakingStages)
        {
            stage.StartStage(() => _readyToNextStage = true, () => _nextStage = true);
            yield return Wait.Until(() => _readyToNextStage || _nextStage);
            yield return Wait.Until(() => _nextStage);
            stage.FinishStage();
            StagesDone++;
        }
    }
}
