/*
 * Pools water splashes for burst balloons and passes the game's pause on to registered services.
 * The WaterSplashPlayer constructor has the factory build all splashes up front, in one dictionary
 * by colour for bursts and one for screen hits, so playing only looks up a list and takes its
 * first free splash. Each splash frees itself by a routine when its delay is over. PauseHandler
 * works apart from them: services register, Subscribe ties it to the static pause event, and
 * Disable undoes both.
 */
using ZideridVelora.Common.Services;
using ZideridVelora.Common.Services.Payload;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Interfaces;

namespace ZideridVelora.Pool.WaterPistol;

/// <summary>One pooled splash: it plays where it is put, and is free again 1.5 s later.</summary>
internal sealed class WaterSplash : Component
{
    [Authored] internal ParticleEmitter _particle;
    private readonly float _delay = 1.5f;

    public bool IsFree { get; private set; } = true;

    public void Enable(bool enable) => Node.Active = enable;

    public void Play(Vector3 at)
    {
        Enable(true);
        // Marked busy at once, so a second burst of this colour in the same frame finds the other
        // splash.
        IsFree = false;
        Node.Position = at;
        StartRoutine(PlayParticle());
    }

    private IEnumerator PlayParticle()
    {
        _particle.Play();
        yield return Wait.Seconds(_delay);
        // Freed before the node goes inactive, so the splash returns to the pool whatever that
        // switch does to the routine.
        IsFree = true;
        Enable(false);
    }
}

/// <summary>Makes two splashes of each colour and kind, under one container.</summary>
internal sealed class WaterSplashFactory
{
    public const int AmountOfWaterSplashes = 2;
    public const string WaterSplashContainerName = "WaterSplashes";

    private readonly WaterSplashData _waterSplashData;
    private readonly Node _container;

    public WaterSplashFactory(AllServices container)
    {
        _waterSplashData = container.Single<IStaticDataService>().GetWaterSplashData()!;
        _container = Node.Create(WaterSplashContainerName);
    }

    public Dictionary<BalloonColor, List<WaterSplash>> GetExplodeWaterSplashesDictionary() =>
        Enum.GetValues<BalloonColor>().ToDictionary(color => color, color => GenerateWaterSplashes(color, template => template.ExplodePrefab));

    public Dictionary<BalloonColor, List<WaterSplash>> GetScreenHitWaterSplashDictionary() =>
        Enum.GetValues<BalloonColor>().ToDictionary(color => color, color => GenerateWaterSplashes(color, template => template.ScreenHitPrefab));

    public List<WaterSplash> GenerateWaterSplashes(BalloonColor balloonColor, Func<WaterSplashTemplate, WaterSplash> prefabOf)
    {
        var splashes = new List<WaterSplash>();
        for (var i = 0; i < AmountOfWaterSplashes; i++)
        {
            // First throws when the data has no template for the colour, so each BalloonColor
            // value needs one or the player's constructor fails; of two templates for a colour,
            // the earlier wins.
            var template = _waterSplashData.WaterSplashTemplates.First(template => template.BalloonColor == balloonColor);
            var splash = prefabOf(template).Copy(_container);
            splashes.Add(splash);
            // Hidden until Play; IsFree starts as true, so the new splash can be picked straight
            // away.
            splash.Enable(false);
        }
        return splashes;
    }
}

/// <summary>Plays the free splash of a burst balloon's colour: against the screen for one that reached the player, else where it burst.</summary>
internal sealed class WaterSplashPlayer
{
    private readonly WaterSplashFactory _waterSplashFactory;
    private readonly Dictionary<BalloonColor, List<WaterSplash>> _explodedWaterSplashes;
    private readonly Dictionary<BalloonColor, List<WaterSplash>> _screenHitWaterSplashes;

    public WaterSplashPlayer(AllServices container) =>
        (_waterSplashFactory, _explodedWaterSplashes, _screenHitWaterSplashes) = InstantiateWaterSplashes(container);

    public void PlayDestructParticle(IExitableState? state, IDestructible destructible, Vector3 at)
    {
        // Items other than balloons end here, before their colour is looked up.
        if (destructible.DestructibleItemType != DestructibleItemType.Balloon)
            return;
        PlayWaterSplash(GetWaterSplashesDictionary(state)[destructible.CurrentColor], at);
    }

    private static (WaterSplashFactory, Dictionary<BalloonColor, List<WaterSplash>>, Dictionary<BalloonColor, List<WaterSplash>>) InstantiateWaterSplashes(
        AllServices container)
    {
        var factory = new WaterSplashFactory(container);
        return (factory, factory.GetExplodeWaterSplashesDictionary(), factory.GetScreenHitWaterSplashDictionary());
    }

    /// <summary>
    /// A null state counts as no hit and gives the burst splashes.
    /// </summary>
    private Dictionary<BalloonColor, List<WaterSplash>> GetWaterSplashesDictionary(IExitableState? state) =>
        state is Hit ? _screenHitWaterSplashes : _explodedWaterSplashes;

    // With both splashes of a kind still playing, none shows.
    private static void PlayWaterSplash(List<WaterSplash> splashes, Vector3 at) => splashes.Find(splash => splash.IsFree)?.Play(at);
}

/// <summary>Hands the game's pause on to the services that must stop with it, once play has started.</summary>
internal sealed class PauseHandler : IDisableable
{
    private readonly List<IPause> _pauseObjects = [];

    /// <summary>
    /// A service that registers twice is kept once, so it hears each pause change once.
    /// </summary>
    public void RegisterForPauseHandle(IPause pause)
    {
        if (!_pauseObjects.Contains(pause))
            _pauseObjects.Add(pause);
    }

    public void Subscribe() => PauseManager.OnPause += ResponseToPause;

    /// <summary>
    /// Runs over the live list, so a service must not register a new one from inside its own
    /// response.
    /// </summary>
    public void ResponseToPause(bool onPause)
    {
        foreach (var pause in _pauseObjects)
            pause.ResponseToPause(onPause);
    }

    /// <summary>
    /// Takes off one handler, so it pairs with one Subscribe; services have to register again
    /// before a later use.
    /// </summary>
    public void Disable()
    {
        _pauseObjects.Clear();
        PauseManager.OnPause -= ResponseToPause;
    }
}
