using ZideridVelora.Party.Candles.Blowing;
using ZideridVelora.Party.Candles.States;

namespace ZideridVelora.Party.Candles.Toys;

/// <summary>Keeps a pool of each kind of toy, and drops them in turn, each with its own chance.</summary>
internal sealed class ToysFlyingController : Component
{
    /// <summary>At least one of each kind.</summary>
    [Authored] internal List<ToyBase> _templates = [];

    [Authored] internal Node spawnTransform;
    [Authored] internal Node holderToys;
    [Authored] internal Node progressBar_FlyPosition;
    [Authored] internal ToysFlyingTutorial toysFlyingTutorial;
    [Authored] internal int countSpawnToys = 10;
    [Authored] internal float spawnRangeX = 4.3f;

    /// <summary>How far a toy falls, and in how many seconds.</summary>
    [Authored] internal float toysLifeTime = 8.3f, toysFlySpeed = 4.5f;

    [Authored] internal float speedFlyToWin = 0.5f;
    [Authored] internal float speedHide = 0.2f;
    [Authored] internal float timePauseMoving = 1.5f;
    [Authored] internal float timeDelayLaunch = 0.33f;

    // Chances, in percent.
    [Authored] internal int periodicityShowToys_Good = 60;
    [Authored] internal int periodicityShowToys_Bad = 80;
    [Authored] internal int periodicityShowToys_Clock = 20;
    [Authored] internal int periodicityShowToys_Thunder = 20;
    [Authored] internal int periodicityShowToys_Bomb = 20;

    private readonly List<ToyBase> listToysAll = [];

    // Either the launching or the wait for a freeze to end, so that neither can run twice or outlive a full ring.
    private Routine? _process;

    public IReadOnlyList<ToyBase> ListToysAll => listToysAll;

    public void StartLaunchToys()
    {
        if (toysFlyingTutorial.IsSeen)
            Run(IeStartLaunchToys());
        else
            toysFlyingTutorial.StartTutorial();
    }

    public void StopAllToysFlying()
    {
        _process?.Stop();
        TurnOffForcedAll();
    }

    public void TurnOffForcedAll() => listToysAll.ForEach(toy => toy.TurnOff());

    public void PauseMovingAll() => Run(Freeze());

    /// <summary>Drops a toy of that kind, unless all of them are in use.</summary>
    public T? LaunchInactiveToy<T>() where T : ToyBase
    {
        if (listToysAll.Find(each => each is T && !each.Node.IsActiveInHierarchy) is not T toy)
            return null;
        toy.Node.Position = new(spawnTransform.Position.X + Dice.Range(-spawnRangeX, spawnRangeX), spawnTransform.Position.Y, 0);
        toy.Launch();
        toy.Node.Active = true;
        toy.TurnOn();
        return toy;
    }

    protected override void OnCreate()
    {
        foreach (var kind in _templates.GroupBy(template => template.GetType()))
        {
            for (var i = 0; i < countSpawnToys; i++)
                listToysAll.Add(CreateToy([.. kind]));
        }
    }

    protected override void OnEnable()
    {
        Progressbar.OnComplete += StopAllToysFlying;
        EatingState.OnStartEatingState += DisableToysHolder;
        CandleCharactersController.OnCompleteBlowingCandles += StartLaunchToys;
    }

    protected override void OnDisable()
    {
        Progressbar.OnComplete -= StopAllToysFlying;
        EatingState.OnStartEatingState -= DisableToysHolder;
        CandleCharactersController.OnCompleteBlowingCandles -= StartLaunchToys;
    }

    private void DisableToysHolder() => holderToys.Active = false;

    private ToyBase CreateToy(IReadOnlyList<ToyBase> templates)
    {
        var toy = Dice.Pick(templates).Copy(spawnTransform.Position);
        toy.Node.SetParent(holderToys);
        toy.Node.Active = false;
        (toy.LifeStepY, toy.FlySpeed) = (toysLifeTime, toysFlySpeed);
        if (toy is ScoringToy scoring)
            (scoring.SpeedFlyToWin, scoring.SpeedHide, scoring.WinFlyPosition) = (speedFlyToWin, speedHide, progressBar_FlyPosition);
        toy.OnPauseMovingAll += PauseMovingAll;
        toy.OnTurnOffForcedAll += TurnOffForcedAll;
        return toy;
    }

    private void Run(IEnumerator process)
    {
        _process?.Stop();
        _process = StartRoutine(process);
    }

    private IEnumerator Freeze()
    {
        listToysAll.ForEach(toy => toy.PauseMoving());
        yield return Wait.Seconds(timePauseMoving);
        listToysAll.ForEach(toy => toy.PlayMoving());
        yield return IeStartLaunchToys();
    }

    private IEnumerator IeStartLaunchToys()
    {
        while (true)
        {
            MaybeLaunch<ToyGood>(periodicityShowToys_Good);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch<ToyBad>(periodicityShowToys_Bad);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch<ToyClock>(periodicityShowToys_Clock);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch<ToyThunder>(periodicityShowToys_Thunder);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch<ToyBomb>(periodicityShowToys_Bomb);
        }
    }

    private void MaybeLaunch<T>(int percent) where T : ToyBase
    {
        if (Dice.Range(0, 100) < percent)
            LaunchInactiveToy<T>();
    }
}
