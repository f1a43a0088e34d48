/*
 * Takes one piece of food through cooking, turning and serving. StartCook starts the
 * DonenessIndicator, whose events change the cooking sprites and report a full bar. The first full
 * bar raises OnNeedRotate, which brings in the Tweezers; they call RotateFood, which restarts the
 * bar for the second side, and the next full bar raises OnFinishCook. For serving, the tongs take
 * the piece with SetTweezersParent and free it with ResetParent, after which its own trigger
 * contact with a Plate sends it there.
 */
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Sound;

namespace ZideridVelora.Picnic.BBQ.Grill;

/// <summary>
/// A piece of food at a cooking point of the grill. It cooks one side while its bar fills, asks to be turned, is flipped by
/// the tongs, cooks the other side, and at serving flies onto the plate when the tongs let go of it over it.
/// </summary>
internal sealed class GrillFood : Component, ITriggerListener
{
    [Authored] internal Node _spritePivot;
    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal SpriteRenderer _spriteShadowRenderer;
    [Authored] internal DonenessIndicator _donenessIndicator;
    [Authored] internal Collider _myCollider;
    [Authored] internal SpriteRenderer[] _stateCookingSprite = [];
    [Authored] internal Node _speedLines;
    [Authored] internal float _timeToMoveInPlate = 0.25f;
    private Tween? _showNewStateTween;
    private int _stateCooking;
    private BBQItemMealSO? _mealSO;
    /// <summary>
    /// Read together with _isRotate: false and true while the first side cooks, both false during
    /// the turn, true and false once turned. Tweezers uses the pair to choose between flipping,
    /// gripping and leaving the piece alone.
    /// </summary>
    private bool _isRedyFood;
    private bool _isRotate = true;
    private bool _toPlate;

    /// <summary>
    /// Clears the static events on a game loop reset, so no piece or tongs of a former run stay
    /// subscribed.
    /// </summary>
    static GrillFood() => GameLoop.WasReset += () => (OnRotated, OnNeedRotate) = (null, null);

    /// <summary>A piece starts turning.</summary>
    public static event Action? OnRotated;

    /// <summary>A piece has cooked its first side and waits for the tongs.</summary>
    public static event Action? OnNeedRotate;

    public event Action? OnFinishCook;

    public event Action? OnSetInTweezers;

    public event Action? OnSetOutInTweezers;

    /// <summary>The piece has been turned.</summary>
    public bool IsRedyFood => _isRedyFood;

    /// <summary>The piece still has to be turned.</summary>
    public bool IsRotate => _isRotate;

    public void InitFood(BBQItemMealSO meal)
    {
        _mealSO = meal;
        _spriteRenderer.Sprite = _spriteShadowRenderer.Sprite = meal.ItemSprite;
        _spritePivot.SetLocalScale(meal.SizeOnPlate);
        if (meal.PFX is { } effect)
        {
            var puff = effect.Copy(_speedLines);
            puff.LocalPosition = Vector3.Zero;
            puff.LocalRotation = Quaternion.Identity;
            puff.SetLocalScale(meal.PFXSize);
        }
    }

    public void StartCook() => _donenessIndicator.StartDenenss();

    public void RotateFood(float duration, Ease ease)
    {
        if (_isRedyFood || !_isRotate)
            return;
        // Cleared before the turn begins, so a second call during it returns at the guard above.
        _isRotate = false;
        OnRotated?.Invoke();
        _myCollider.Enabled = false;
        _donenessIndicator.ResetTimer();
        // The started bar would go on filling after its reset, so its node is switched off until
        // the turn is over.
        _donenessIndicator.Node.Active = false;
        _donenessIndicator.Node.LocalEulerAngles = new(0, 180, 0);
        _speedLines.Active = true;
        _spritePivot.RotateBy(new(0, -180, 0), duration).Eased(ease).OwnedBy(this).OnComplete(() =>
        {
            // The collider becomes a trigger but stays disabled here; EnableCollider or
            // ResetParent switches it on.
            _myCollider.IsTrigger = true;
            _donenessIndicator.ResetTimer();
            _donenessIndicator.Node.Active = true;
            _donenessIndicator.StartDenenss();
            _isRedyFood = true;
            _speedLines.Active = false;
        });
    }

    public void SetTweezersParent(Node tweezers)
    {
        OnSetInTweezers?.Invoke();
        // Off while carried, so the held piece makes no contacts of its own.
        _myCollider.Enabled = false;
        Node.SetParent(tweezers, keepWorldPose: true);
    }

    public void ResetParent()
    {
        OnSetOutInTweezers?.Invoke();
        // With the collider on and no parent, a contact with the plate now passes the IsLoose
        // check.
        _myCollider.Enabled = true;
        Node.SetParent(null, keepWorldPose: true);
    }

    public void EnableCollider() => _myCollider.Enabled = true;

    public void DisableCollider() => _myCollider.Enabled = false;

    public void AdjustBeforeServing()
    {
        // Scales evenly from the X value, so 0.8 becomes 1 on all axes. The factor builds up: a
        // second call would enlarge the piece again.
        Node.SetLocalScale(1.25f * Node.LocalScale.X);
        // Drops the X and Y angles, and with them the half turn from the flip, and keeps the Z
        // angle.
        _spritePivot.LocalEulerAngles = new(0, 0, _spritePivot.LocalEulerAngles.Z);
    }

    public void ChangeCookingStateSprite()
    {
        // The shorter of the two lists sets the limit: a meal with two sprites on three layers
        // changes twice, and later announcements do nothing. Without a meal the layers keep their
        // own sprites.
        var stages = _mealSO?.StateCookingSprite.Count ?? _stateCookingSprite.Length;
        if (_stateCooking >= Math.Min(stages, _stateCookingSprite.Length))
            return;
        var layer = _stateCookingSprite[_stateCooking];
        if (_mealSO is not null)
            layer.Sprite = _mealSO.StateCookingSprite[_stateCooking];
        _showNewStateTween = layer.FadeTo(1, 0.2f);
        _stateCooking++;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_toPlate || !IsLoose() || other.Node.Get<Plate>() is not { } plate)
            return;
        // Set before a landing point is taken, because GetSpriteTransform moves on with each call
        // and a second contact would use up another point.
        _toPlate = true;
        var point = plate.GetSpriteTransform();
        // The landing point takes over the piece's Y angle, so a turned piece does not swing round
        // again in flight.
        point.EulerAngles = point.EulerAngles with { Y = Node.EulerAngles.Y };
        _myCollider.Enabled = false;
        Node.MoveTo(point.Position, _timeToMoveInPlate).OwnedBy(this);
        // Move and turn last equally long, so the end of the turn also marks the landing. The
        // plate then shows its flat picture and this node disappears.
        Node.RotateTo(point.Rotation, _timeToMoveInPlate).OwnedBy(this).OnComplete(() =>
        {
            SFXPlayer.PlaySFX_FoodOnDish();
            if (_mealSO is not null)
                plate.SetFoodInPlate(_mealSO);
            Node.Active = false;
        });
    }

    protected override void OnEnable()
    {
        _donenessIndicator.OnNeedChangeCookingState += ChangeCookingStateSprite;
        _donenessIndicator.OnFinishCook += CheackIsFinishCook;
    }

    protected override void OnDisable()
    {
        _donenessIndicator.OnNeedChangeCookingState -= ChangeCookingStateSprite;
        _donenessIndicator.OnFinishCook -= CheackIsFinishCook;
    }

    protected override void OnDestroy() => _showNewStateTween?.Kill();

    // Held by the tongs, a piece is their child: it only flies to the plate once they let go.
    private bool IsLoose() => Node.Parent?.Get<Tweezers>() is null;

    private void CheackIsFinishCook()
    {
        // The same event means two things: before the turn it opens the collider to the tongs,
        // after it the piece is done.
        if (!_isRedyFood)
        {
            _myCollider.Enabled = true;
            OnNeedRotate?.Invoke();
        }
        else
        {
            _donenessIndicator.HideIndicator();
            OnFinishCook?.Invoke();
        }
    }
}
