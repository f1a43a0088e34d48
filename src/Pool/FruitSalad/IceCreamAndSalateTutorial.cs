/*
 * Schedules one looping finger hint per station and cancels it on the player's first action. The
 * three play methods hand PlayLater a gesture to build, and StopFinger clears both the waiting
 * delay and the finger already on screen. A touch within the five seconds therefore means that the
 * station's hint does not appear.
 */
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Pool.FruitSalad;

/// <summary>
/// The hand that shows each station's gesture, five seconds after the station starts; the first touch of a fruit or the bowl,
/// or the first cut, sends it away.
/// </summary>
internal sealed class IceCreamAndSalateTutorial : Component
{
    private const float DelaySeconds = 5;

    [Authored] internal Node _startFruitTransform;
    [Authored] internal Node _finishFruitTransform;
    [Authored] internal Node _startBasketPosition;
    [Authored] internal Node _finishBasketPosition;
    [Authored] internal Node _startCutPosition;
    [Authored] internal Node _finishCutPosition;
    [Authored] internal MoveSprite[] _fruitSprites = [];
    [Authored] internal BowlMove _bowl;
    [Authored] internal float _duraction = 1;
    private Tween? _fingerTween;
    private FingerTutorial? _finger;

    /// <summary>
    /// The lambda runs only when the delay ends, so the positions are read then and not when the
    /// station starts.
    /// </summary>
    public void PlayFingerFruite() => PlayLater(() =>
        new DragNDrop(_startFruitTransform.Position, _finishFruitTransform.Position, _duraction, PathType.CatmullRom).SetLoops(-1));

    /// <summary>
    /// Yoyo swings the hand back and forth, as washing does, where the other two gestures restart
    /// from their first point.
    /// </summary>
    public void PlayFingerBasketDrag() => PlayLater(() =>
        new Drag(_startBasketPosition.Position, _finishBasketPosition.Position, _duraction).SetLoops(-1, LoopType.Yoyo));

    public void PlayFingerCut() => PlayLater(() =>
        new DragNDrop(_startCutPosition.Position, _finishCutPosition.Position, _duraction, PathType.CatmullRom).SetLoops(-1));

    public void StopFinger()
    {
        _fingerTween?.Kill();
        _fingerTween = null;
        _finger?.Stop();
        _finger = null;
    }

    protected override void OnEnable()
    {
        foreach (var fruit in _fruitSprites)
            fruit.OnTouchDown += StopFinger;
        _bowl.OnTouchDown += StopFinger;
        CuttingFruit.OnCuted += StopFinger;
    }

    protected override void OnDisable()
    {
        foreach (var fruit in _fruitSprites)
            fruit.OnTouchDown -= StopFinger;
        _bowl.OnTouchDown -= StopFinger;
        CuttingFruit.OnCuted -= StopFinger;
    }

    /// <summary>
    /// The delay is owned by this component, but the finger it creates is given no owner, so it is
    /// stopped here.
    /// </summary>
    protected override void OnDestroy() => StopFinger();

    private void PlayLater(Func<TutorialPrimitiveBase> gesture)
    {
        // Clears the previous hint first, so that two never wait or play together.
        StopFinger();
        _fingerTween = Tween.Delay(DelaySeconds, () => _finger = new FingerTutorial(gesture()).Play()).OwnedBy(this);
    }
}
