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

    private readonly List<ToyBase> listToysGood = [];
    private readonly List<ToyBase> listToysBad = [];
    private readonly List<ToyBase> listToysClock = [];
    private readonly List<ToyBase> listToysThunder = [];
    private readonly List<ToyBase> listToysBomb = [];
    private readonly List<ToyBase> listToysAll = [];
    private bool isStartLauchToys = true;

    // Either the launching or the wait for a freeze to end, so that neither can run twice or outlive a full ring.
    private Routine? _process;

    public IReadOnlyList<ToyBase> ListToysGood => listToysGood;

    public IReadOnlyList<ToyBase> ListToysAll => listToysAll;

    /// <summary>Whether toys may be launched; a full ring, a freeze and the first-time hint hold them back.</summary>
    public bool IsStartLauchToys => isStartLauchToys;

    public void StartLaunchToys() => Run(IeStartLaunchToys());

    public void StopAllToysFlying()
    {
        isStartLauchToys = false;
        _process?.Stop();
        listToysAll.ForEach(toy => toy.TurnOff());
    }

    /// <summary>A bomb: every falling toy goes, and the launching goes on. What a child has caught already stays caught.</summary>
    public void TurnOffForcedAll()
    {
        foreach (var toy in listToysAll)
        {
            if (toy is not ScoringToy { IsComing: true })
                toy.TurnOff();
        }
    }

    /// <summary>A clock: every toy stops for a moment, and may still be tapped.</summary>
    public void PauseMovingAll()
    {
        isStartLauchToys = false;
        Run(Freeze());
    }

    /// <summary>Holds the toys back while the first-time hint points at one.</summary>
    public void HoldLaunching() => isStartLauchToys = false;

    public ToyBase? LaunchInactiveToysGood() => LaunchFirstInactive(listToysGood);

    public ToyBase? LaunchInactiveToysBad() => LaunchFirstInactive(listToysBad);

    public ToyBase? LaunchInactiveToysClock() => LaunchFirstInactive(listToysClock);

    public ToyBase? LaunchInactiveToysThunder() => LaunchFirstInactive(listToysThunder);

    public ToyBase? LaunchInactiveToysBomb() => LaunchFirstInactive(listToysBomb);

    /// <summary>Drops a toy of that kind, unless all of them are in use.</summary>
    public T? LaunchInactiveToy<T>() where T : ToyBase => LaunchFirstInactive(PoolOf(typeof(T))) as T;

    /// <summary>Drops this toy from a random point of the spawn strip.</summary>
    public ToyBase LaunchInactiveToy(ToyBase toy)
    {
        toy.Node.Position = new(spawnTransform.Position.X + Dice.Range(-spawnRangeX, spawnRangeX), spawnTransform.Position.Y, 0);
        toy.collider.IsTrigger = false;
        toy.Launch();
        toy.Node.Active = true;
        toy.TurnOn();
        return toy;
    }

    public static int GetNumRandom() => Dice.Range(0, 100);

    protected override void OnCreate()
    {
        foreach (var pool in new[] { listToysBad, listToysGood, listToysClock, listToysThunder, listToysBomb })
        {
            var kind = _templates.FindAll(template => PoolOf(template.GetType()) == pool);
            for (var i = 0; i < countSpawnToys && kind.Count > 0; i++)
            {
                var toy = CreateToy(kind);
                pool.Add(toy);
                listToysAll.Add(toy);
            }
        }
    }

    protected override void OnEnable()
    {
        listToysClock.ForEach(toy => toy.OnPauseMovingAll += PauseMovingAll);
        listToysBomb.ForEach(toy => toy.OnTurnOffForcedAll += TurnOffForcedAll);
        Progressbar.OnComplete += StopAllToysFlying;
        EatingState.OnStartEatingState += DisableToysHolder;
        CandleCharactersController.OnCompleteBlowingCandles += StartLaunchToys;
    }

    protected override void OnDisable()
    {
        listToysClock.ForEach(toy => toy.OnPauseMovingAll -= PauseMovingAll);
        listToysBomb.ForEach(toy => toy.OnTurnOffForcedAll -= TurnOffForcedAll);
        Progressbar.OnComplete -= StopAllToysFlying;
        EatingState.OnStartEatingState -= DisableToysHolder;
        CandleCharactersController.OnCompleteBlowingCandles -= StartLaunchToys;
    }

    private List<ToyBase> PoolOf(Type kind) =>
        kind == typeof(ToyGood) ? listToysGood
        : kind == typeof(ToyThunder) ? listToysThunder
        : kind == typeof(ToyClock) ? listToysClock
        : kind == typeof(ToyBomb) ? listToysBomb
        : listToysBad;

    private ToyBase? LaunchFirstInactive(List<ToyBase> pool) =>
        pool.Find(toy => !toy.Node.IsActiveInHierarchy) is { } toy ? LaunchInactiveToy(toy) : null;

    private void DisableToysHolder() => holderToys.Active = false;

    private ToyBase CreateToy(IReadOnlyList<ToyBase> templates)
    {
        var offset = new Vector3(Dice.Range(-spawnRangeX, spawnRangeX), 0, 1);
        var toy = Dice.Pick(templates).Copy(spawnTransform.Position + offset);
        toy.Node.SetParent(holderToys);
        toy.Node.Active = false;
        (toy.LifeStepY, toy.FlySpeed) = (toysLifeTime, toysFlySpeed);
        if (toy is ScoringToy scoring)
            (scoring.SpeedFlyToWin, scoring.SpeedHide, scoring.WinFlyPosition) = (speedFlyToWin, speedHide, progressBar_FlyPosition);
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
        isStartLauchToys = true;
        if (!toysFlyingTutorial.IsSeen)
        {
            toysFlyingTutorial.StartTutorial();
            yield break;
        }

        while (isStartLauchToys)
        {
            MaybeLaunch(listToysGood, periodicityShowToys_Good);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch(listToysBad, periodicityShowToys_Bad);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch(listToysClock, periodicityShowToys_Clock);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch(listToysThunder, periodicityShowToys_Thunder);
            yield return Wait.Seconds(timeDelayLaunch);
            MaybeLaunch(listToysBomb, periodicityShowToys_Bomb);
        }
    }

    private void MaybeLaunch(List<ToyBase> pool, int percent)
    {
        if (GetNumRandom() < percent && isStartLauchToys)
            LaunchFirstInactive(pool);
    }
}
