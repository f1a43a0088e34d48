/*
 * Runs a pickup from being laid to being taken. GetPickUp admits one taker and starts the PickUp
 * routine, which announces the coins, lifts the coin, fires the burst and hides it. BarricadeReset
 * moves the object and makes it takeable again through ResetCoin, so pooled use relies on that
 * call.
 */
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Race.Barricade;

internal enum PickUpType { coin, wave }

/// <summary>A coin, or a wave to ride, floating on the track: taken once each time it is laid.</summary>
internal sealed class RacePickup : Component, IBarricade
{
    public const string PickSound = "moneta";
    private const float BurstLead = 0.1f;

    [Authored] internal PickUpType type;
    [Authored] internal Node coin;
    [Authored] internal SpriteRenderer? _coinSprite;
    [Authored] internal SpriteRenderer? _coinBubble;
    [Authored] internal float anim_time = 0.5f;
    [Authored] internal float anim_Y_multiplier = 1.5f;
    [Authored] internal ParticleEmitter? fx_onGet;
    [Authored] internal float effectTime = 2;
    [Authored] internal BarricadeType barricadetype = BarricadeType.coin;
    [Authored] internal BarricadeLoadType loadType = BarricadeLoadType.coin;
    [Authored] internal int _loadLayer;
    [Authored] internal int _coinsToAdd = 1;

    private bool _isUpped;
    private bool _taking;
    private Vector3 _coinRest;

    static RacePickup() => GameLoop.WasReset += () => OnGetCoin = null;

    public static event Action<int, Node>? OnGetCoin;

    public bool IsTaken => _isUpped || _taking;

    public BarricadeLoadType GetBarricadetLoadType() => loadType;

    public BarricadeType GetBarricadeType() => barricadetype;

    public void Hited(float volume, Action? onComplete) { }

    public float GetCurrentX() => Node.Position.X;

    public void BarricadeReset(Vector3 position)
    {
        Node.Position = position;
        ResetCoin();
    }

    public void SetSortinGroup(int order)
    {
        // The bubble is drawn two steps above the coin: with order 10 and _loadLayer 0 they get 11
        // and 9.
        _coinBubble?.SortingOrder = order + _loadLayer + 1;
        _coinSprite?.SortingOrder = order + _loadLayer - 1;
    }

    public void InitShadow(float waterline) { }

    /// <summary>Takes the pickup; false when it was taken already.</summary>
    public bool GetPickUp()
    {
        if (IsTaken)
            return false;
        // Set before the routine starts, so a second touch is refused whenever the routine gets to
        // its first step.
        _taking = true;
        _coinBubble?.Alpha = 0;
        StartRoutine(PickUp());
        return true;
    }

    public float GetEffectTime() => effectTime;

    public void ResetCoin()
    {
        // A pickup routine still waiting would otherwise hide the coin again after it has been
        // laid anew.
        StopAllRoutines();
        _isUpped = _taking = false;
        coin.LocalPosition = _coinRest;
        coin.Active = true;
        _coinBubble?.Color = Color.White;
    }

    protected override void OnCreate() => _coinRest = coin.LocalPosition;

    private IEnumerator PickUp()
    {
        _isUpped = true;
        AudioController.PlaySound(PickSound);
        // Listeners are told at the start of the lift, so the coins count before the animation
        // ends.
        OnGetCoin?.Invoke(_coinsToAdd, Node);
        coin.MoveTo(coin.Position + new Vector3(0, anim_Y_multiplier, 0), anim_time).Eased(Ease.InOutExpo).OwnedBy(this);
        // The burst starts 0.1 s before the lift ends: at 0.4 s with the default anim_time of 0.5.
        // An anim_time above BurstLead keeps this wait positive.
        yield return Wait.Seconds(anim_time - BurstLead);
        if (fx_onGet is not null)
        {
            // Placed only now, because the coin has been moving since the routine began.
            fx_onGet.Node.LocalPosition = coin.LocalPosition;
            fx_onGet.Play();
        }
        yield return Wait.Seconds(BurstLead);
        coin.Active = false;
    }
}
