/*
 * Turns the drag events of a MoveUIItem into events that carry the candle's index, and decides on
 * release whether the letter has landed. A release over the candle with the same index fills it
 * and destroys the letter; otherwise the move item's return events restore the scale and are
 * passed on. SetIndex and InitSize have to be called before the letter is dragged.
 */
namespace ZideridVelora.Party.Cake.Letters;

/// <summary>A letter in the side panel, to be dragged onto its candle. Its events carry that candle's index.</summary>
internal sealed class MissingCandleUI : Component
{
    [Authored] internal MoveUIItem _moveItem;
    [Authored] internal Collider _myCollider;
    [Authored] internal Image _myImage;
    private float _startScale = 1;
    private float _alignedScale = 1;

    public event Action<int>? OnTapDownMissingCandel;

    public event Action<int>? OnTapUpMissingCandel;

    public event Action<int>? OnReturningMissingCandle;

    public event Action<int>? OnReturnedMissingCandel;

    public event Action<int>? OnPlacedMissingCandle;

    public int Index { get; private set; }

    public MoveUIItem MoveItem => _moveItem;

    public void SetIndex(int index) => Index = index;

    public void SetSprite(Sprite? sprite) => _myImage.Sprite = sprite;

    /// <summary>The view of the candles is fitted to the screen's width, so a held letter grows with the aspect to match them.</summary>
    public void InitSize() => (_startScale, _alignedScale) = (Node.LocalScale.X, _moveItem.DragCameraAspect);

    protected override void OnEnable()
    {
        _moveItem.OnTapDown += Lift;
        _moveItem.OnTapUp += Release;
        _moveItem.OnStartReturning += StartReturning;
        _moveItem.OnReturned += Arrive;
    }

    protected override void OnDisable()
    {
        _moveItem.OnTapDown -= Lift;
        _moveItem.OnTapUp -= Release;
        _moveItem.OnStartReturning -= StartReturning;
        _moveItem.OnReturned -= Arrive;
    }

    private void Lift()
    {
        Node.SetLocalScale(_alignedScale);
        AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.3f);
        OnTapDownMissingCandel?.Invoke(Index);
    }

    private void Release()
    {
        // Letter 3 dropped over candles 2 and 3 skips the first and lands on its own. A collider
        // whose node gives no candle is refused by IsMine, because null doesn't equal an index.
        if (_myCollider.Overlapping().Select(other => other.Node.Get<Candle>()).FirstOrDefault(IsMine) is { } candle)
        {
            CakeSounds.Chime(0.6f);
            _moveItem.DisableDrag();
            candle.SetMissingCandle();
            // The events below still go out after this, with only the index. A placed letter
            // raises the placed event first and the tap-up event second.
            Node.Destroy();
            OnPlacedMissingCandle?.Invoke(Index);
        }

        OnTapUpMissingCandel?.Invoke(Index);
    }

    private bool IsMine(Candle? candle) => candle?.Index == Index;

    private void StartReturning()
    {
        Node.SetLocalScale(_startScale);
        OnReturningMissingCandle?.Invoke(Index);
    }

    private void Arrive() => OnReturnedMissingCandel?.Invoke(Index);
}
