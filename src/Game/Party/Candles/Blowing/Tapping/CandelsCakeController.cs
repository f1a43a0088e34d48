/*
 * Counts the taps that Candel reports through its static event, and raises its own event when the
 * count reaches the number of candles listed. It listens only while the component is enabled.
 */
namespace ZideridVelora.Party.Candles.Blowing.Tapping;

/// <summary>Tells when every <see cref="Candel"/> of a cake is out.</summary>
internal sealed class CandelsCakeController : Component
{
    [Authored] internal Node _cake;
    [Authored] internal List<Candel> _candels = [];
    private int _currentCandelOBlow;

    public static event Action? OnAllblowCandle;

    public void ShowCake() => _cake.Active = true;

    public void EnableCandels() => _candels.ForEach(candle => candle.EnableCollider());

    protected override void OnEnable() => Candel.OnBlowOutCandle += CheckIsAllOnBlowCandle;

    protected override void OnDisable() => Candel.OnBlowOutCandle -= CheckIsAllOnBlowCandle;

    private void CheckIsAllOnBlowCandle()
    {
        // With three candles, the third report raises the event, and a fourth would not.
        if (++_currentCandelOBlow == _candels.Count)
            OnAllblowCandle?.Invoke();
    }
}
