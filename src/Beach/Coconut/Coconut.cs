/*
 * Carries one pooled coconut through its fall. Basket's trigger calls EnterTheBasket and
 * ExitTheBasket, while a collision seen by FallingObject leads to ReachTheGround. IsBroken shuts
 * out all three once it has cracked, until Reset clears it and deactivates the node for the next
 * drop. The static events tell the game controller of catches and landings.
 */
namespace ZideridVelora.Beach.Coconut;

/// <summary>A falling coconut: it drops into the basket and settles there, or cracks open on the sand and comes back to the pool.</summary>
internal sealed class Coconut : FallingObject
{
    private const float BasketFallSpeed = 10;
    private const float BasketDrag = 2;
    private const float FastGravity = 9;
    private const float SettleSeconds = 2;

    [Authored] internal List<CoconutBrokenPartsPreset> _coconutBrokenPartsPresets = [];
    [Authored] internal SpriteRenderer _mainSprite;
    [Authored] internal string _inBasketSound = "";
    private Routine? _basketRoutine;
    private Sequence? _landing;
    private bool _wasCaught;

    /// <summary>
    /// Static events outlive a scene, so their subscribers are dropped when the game loop resets.
    /// </summary>
    static Coconut() => GameLoop.WasReset += () => (OnLanded, OnCaught) = (null, null);

    /// <summary>A coconut has landed on the sand.</summary>
    public static event Action? OnLanded;

    /// <summary>A coconut has dropped into the basket, the first time in its fall.</summary>
    public static event Action? OnCaught;

    public bool IsBroken { get; private set; }

    public void EnterTheBasket()
    {
        if (IsBroken)
            return;
        // Entering again restarts the two-second settling, so an older routine can't freeze the
        // coconut too early.
        StopRoutine(_basketRoutine);
        _basketRoutine = StartRoutine(IeInBasket());
        if (_inBasketSound.Length > 0)
            AudioController.PlaySound(_inBasketSound);
        // A coconut that bounces out and back in counts once per fall; only Reset allows another
        // catch.
        if (!_wasCaught)
        {
            _wasCaught = true;
            OnCaught?.Invoke();
        }
    }

    /// <summary>A coconut that rolls out of the basket falls fast again.</summary>
    public void ExitTheBasket()
    {
        // Cancels the pending freeze, which would otherwise stop the coconut in mid-air after it
        // left the basket.
        StopRoutine(_basketRoutine);
        if (IsBroken)
            return;
        _rigidbody2D.Velocity = new(0, -BasketFallSpeed);
        _rigidbody2D.GravityScale = FastGravity;
        _rigidbody2D.Freeze = Freeze.None;
    }

    public override void ReachTheGround()
    {
        if (IsBroken)
            return;
        // Set before anything else, so that a second contact with the sand or a piece neither
        // counts nor starts another break.
        IsBroken = true;
        StopRoutine(_basketRoutine);
        base.ReachTheGround();
        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.Kind = BodyKind.Kinematic;
        _collider2D.Enabled = false;
        _rigidbody2D.AngularVelocity = 0;
        _mainSprite.Enabled = false;
        // Reset runs 2 + 3 = 5 seconds after the landing, so the coconut is out of the pool for
        // that long.
        _landing = CoconutBrokenPartsPreset.Break(_coconutBrokenPartsPresets, this, Reset);
        OnLanded?.Invoke();
    }

    public override void Reset()
    {
        _landing?.Kill();
        StopRoutine(_basketRoutine);
        _rigidbody2D.Drag = 0;
        _rigidbody2D.GravityScale = 1;
        _rigidbody2D.Freeze = Freeze.None;
        _mainSprite.Enabled = true;
        foreach (var preset in _coconutBrokenPartsPresets)
            preset.ResetAll();
        (IsBroken, _wasCaught) = (false, false);
        // Comes last because it deactivates the node, after the sprite, pieces and flags are ready
        // for the next fall.
        base.Reset();
    }

    private IEnumerator IeInBasket()
    {
        _rigidbody2D.Velocity = new(0, -BasketFallSpeed);
        _rigidbody2D.Drag = BasketDrag;
        _rigidbody2D.GravityScale = FastGravity;
        yield return Wait.Seconds(SettleSeconds);
        // Holding the height keeps a settled coconut from bouncing or sinking further.
        _rigidbody2D.Freeze = Freeze.Y;
    }
}
