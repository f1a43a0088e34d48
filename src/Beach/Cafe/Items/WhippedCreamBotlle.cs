/*
 * Sprays cream onto the current glass and brings the bottle home. AddToCocktail flies it to the
 * glass's cream point, where Spray plays the animation, ends the looping sound, raises
 * OnFinishAddCream and starts the way back. _isAction is never cleared, so after the first use
 * MoveBack does nothing and only Spray moves the bottle home.
 */
using ZideridVelora.Beach.Cafe.Glasses;

namespace ZideridVelora.Beach.Cafe.Items;

/// <summary>The cream bottle: carried to the glass it sprays the cream once and goes back to its plate.</summary>
internal sealed class WhippedCreamBotlle : GlassItem
{
    public const string Sound = "SFX_add_craem";
    public const string Cream = "cream";
    private const float FlightSeconds = 0.7f;
    private const float SoundDelay = 0.6f;
    private const float SpraySeconds = 1.8f;
    private const int WorkingOrder = 8;

    [Authored] internal SkeletonAnimation? _skeleton;
    [Authored] internal SortingGroup? _sorting;
    [Authored] internal Node _showPlatePos;
    private Vector3 _startPosition;
    private bool _isAction;
    private bool _isAdded;
    private MainGlass? _glass;
    private Tween? _moveTween;
    private Tween? _delayedCall;
    private Tween? _moveCreamTween;

    public event Action? OnFinishAddCream;

    /// <summary>The cream goes on once: touching the glass again, while spraying or after, starts nothing.</summary>
    public override void AddToCocktail(MainGlass glass)
    {
        // With no current glass neither flag is set, so a later touch can still start the spray.
        if (_isAction || _isAdded || glass.CurrentGlass is not { } current)
            return;
        (_isAction, _isAdded) = (true, true);
        moveSprite.IsMove = false;
        _glass = glass;
        _moveTween = Node.MoveTo(current.StartWhipperCreamPosition.Position, FlightSeconds).Eased(Ease.Linear).OwnedBy(this)
            .OnComplete(() =>
            {
                _sorting?.SortingOrder = WorkingOrder;
                // The loop starts 0.6 s after arrival and Spray stops it at 1.8 s, so it is heard
                // for about 1.2 s.
                _delayedCall = Tween.Delay(SoundDelay, () => AudioController.PlaySound(Sound, StreamGroup.FX, 0.6f, loop: true)).OwnedBy(this);
                StartRoutine(Spray(current.StartWhipperCreamPosition.Position));
            });
    }

    protected override void OnStart()
    {
        _startPosition = Node.Position;
        // There are two return points: MoveSprite gets _showPlatePos for a bottle that is let go,
        // while _startPosition, read here before any move, is where it goes after spraying.
        moveSprite.UpdateStartPosition(_showPlatePos.Position);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        moveSprite.OnTouchUp += MoveBack;
        moveSprite.OnTouchDown += EnableCollider;
        // After a release the collider stays off until the callback given in MoveBack turns it on,
        // so a returning bottle can't be grabbed midway; once the cream is used that callback is
        // no longer set up.
        moveSprite.OnTouchUp += DisableCollider;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        moveSprite.OnTouchUp -= MoveBack;
        moveSprite.OnTouchDown -= EnableCollider;
        moveSprite.OnTouchUp -= DisableCollider;
        _moveTween?.Kill();
        _delayedCall?.Kill();
        _moveCreamTween?.Kill();
    }

    private void MoveBack()
    {
        if (_isAction)
            return;
        moveSprite.MoveBack(() => EnableCollider());
    }

    private IEnumerator Spray(Vector3 at)
    {
        Node.Position = at;
        _skeleton?.Play(Cream);
        yield return Wait.Seconds(SpraySeconds);
        AudioController.StopSound(Sound, StreamGroup.FX);
        // Listeners hear of the finish while the bottle is still at the glass; it leaves 0.1 s
        // later.
        OnFinishAddCream?.Invoke();
        yield return Wait.Seconds(0.1f);
        _skeleton?.Play(Syrup.Idle);
        _moveCreamTween = Node.MoveTo(_startPosition, FlightSeconds).Eased(Ease.Linear).OwnedBy(this);
    }
}
