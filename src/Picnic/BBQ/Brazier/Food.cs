/*
 * Carries one piece from an empty slot to the plate. InitItem dresses it with a meal, and
 * SetNewState uncovers one cooking layer after another as the timer asks. A drag arrives from the
 * collider or from _bbqOnDrag, is turned into a distance along the skewer and ends in MoveFood,
 * whose OnFoodMove lets the skewer push the next piece through OnNearFoodMovedRight. Entering a
 * plate's trigger starts ToPlate, which locks the piece, flies it over and reports through
 * OnSetInPlate.
 */
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Sound;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>
/// A piece of food on a skewer. At serving the player pulls it along the skewer, pushing the pieces ahead of it; touching the
/// plate it flies onto it and takes the next piece along.
/// </summary>
internal sealed class Food : Component, ITriggerListener, IColliderDrag
{
    public const float ON_PLATE_TIME = 0.3f;
    /// <summary>
    /// The least distance kept between a pushed piece and the one pushing it, in the local units of
    /// the skewer.
    /// </summary>
    public const float Spacing = 0.75f;

    [Authored] internal Collider _myCollider;
    [Authored] internal SpriteRenderer _mySprite;
    [Authored] internal SpriteRenderer[] _foodStateSprites = [];
    [Authored] internal SpriteRenderer _helperSprite;
    [Authored] internal Camera? _camera;
    [Authored] internal TimerBrizzer? _timer;
    [Authored] internal Node _foodPivot;
    [Authored] internal Node _rotaredPFXPivot;
    [Authored] internal BBQOnDrag? _bbqOnDrag;
    private Sprite[] _stateCookingSprite = [];
    private BBQItemMealSO? _item;
    /// <summary>
    /// Set when the flight starts and not cleared afterwards, so a value other than null also means
    /// that the piece has left the row.
    /// </summary>
    private Routine? _toPlate;
    private int _currentStateCook;
    private bool _movedToPlate;

    public event Action? OnNeedPlaySound;

    public event Action<Food>? OnSetInPlate;

    public event Action<Vector3, Food>? OnFoodMove;

    public event Action<Food, Plate>? OnStartMoveToInPlate;

    public bool MovedToPlate => _movedToPlate;

    private Camera View => _camera.OrNull() ?? Camera.Main!;

    public void InitItem(BBQItemMealSO meal)
    {
        _item = meal;
        _mySprite.Sprite = meal.ItemSprite;
        _mySprite.Node.SetLocalScale(meal.SizeOnPlate);
        _stateCookingSprite = [.. meal.StateCookingSprite];
        // The layers get their pictures here but aren't made active; SetNewState does that one by
        // one. The shorter of the two arrays sets how many are used.
        for (var i = 0; i < _foodStateSprites.Length && i < _stateCookingSprite.Length; i++)
            _foodStateSprites[i].Sprite = _stateCookingSprite[i];
        _mySprite.Node.Active = true;
        HideFoodHelper();
        if (meal.PFX is { } effect)
        {
            var puff = effect.Copy(_rotaredPFXPivot);
            puff.LocalPosition = Vector3.Zero;
            puff.SetLocalScale(meal.PFXSize);
        }
    }

    public void ShowFoodHelper(BBQItemMealSO meal)
    {
        _helperSprite.Sprite = meal.HelperSprite;
        _helperSprite.Node.Active = true;
    }

    public void HideFoodHelper() => _helperSprite.Node.Active = false;

    public void SetNewState()
    {
        // With three layers but two pictures, two calls each show a layer and the third does
        // nothing. Before InitItem there are no pictures, so a call then changes nothing.
        if (_currentStateCook >= Math.Min(_foodStateSprites.Length, _stateCookingSprite.Length))
            return;
        var layer = _foodStateSprites[_currentStateCook];
        layer.Node.Active = true;
        layer.FadeTo(1, 0.2f).Eased(Ease.Linear).OwnedBy(this);
        _currentStateCook++;
    }

    public void OnDrag(Vector3 world)
    {
        if (_movedToPlate)
            return;
        MoveFood(AlongSkewer(world));
    }

    public void OnNearFoodMovedRight(Vector3 world)
    {
        if (_toPlate is not null)
            return;
        // If the pushing piece is at 2, this one must be at 2.75 or beyond. From 2.5 it moves to
        // 2.75, and its own OnFoodMove then pushes the next to at least 3.5; from 3 it stays, and
        // the push ends here.
        var ahead = AlongSkewer(world);
        if (Node.LocalPosition.Y < ahead + Spacing)
            MoveFood(ahead + Spacing);
    }

    /// <summary>
    /// Raises no OnStartMoveToInPlate, so a piece that touches the plate brings one neighbour along
    /// and not the whole row.
    /// </summary>
    public void OnPreviosFoodIsMoveToPlate(Plate plate)
    {
        if (!_movedToPlate)
            _toPlate = StartRoutine(ToPlate(plate.GetSpriteTransform(), plate));
    }

    public void IsEnabledCollider(bool on) => _myCollider.Enabled = on;

    /// <summary>
    /// The pointer's screen point has no useful depth, so the piece's own z takes its place before
    /// the point is measured along the skewer.
    /// </summary>
    void IColliderDrag.OnColliderDrag() =>
        OnDrag(View.ScreenToWorld(new Vector3(Pointers.Primary.Position, 0)).WithZ(Node.Position.Z));

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        // A piece already on its way ignores further contacts, which would otherwise start a
        // second flight and serve the meal twice.
        if (_toPlate is not null || _movedToPlate || other.Node.Get<Plate>() is not { } plate)
            return;
        OnStartMoveToInPlate?.Invoke(this, plate);
        _toPlate = StartRoutine(ToPlate(plate.GetSpriteTransform(), plate));
    }

    protected override void OnEnable()
    {
        if (_timer is not null)
            _timer.OnNeedChangeCookingState += SetNewState;
        if (_bbqOnDrag is not null)
            _bbqOnDrag.OnTryDrag += OnDrag;
    }

    protected override void OnDisable()
    {
        if (_timer is not null)
            _timer.OnNeedChangeCookingState -= SetNewState;
        if (_bbqOnDrag is not null)
            _bbqOnDrag.OnTryDrag -= OnDrag;
    }

    // The piece slides along its skewer, only ever forwards, to a larger local y.
    private void MoveFood(float y)
    {
        // A pull backwards is dropped without an event. An equal y passes, so the neighbour is
        // still told and can close up to its spacing.
        if (y < Node.LocalPosition.Y)
            return;
        Node.LocalPosition = new(Node.LocalPosition.X, y, 0);
        OnFoodMove?.Invoke(Node.Position, this);
    }

    /// <summary>Where a point of the world lies along the skewer, in the frame that the pieces slide in.</summary>
    private float AlongSkewer(Vector3 world) => _foodPivot.InverseTransformPoint(world).Y;

    private IEnumerator ToPlate(Node point, Plate plate)
    {
        // Both locks are set before the first wait, so the piece can't be dragged off its path
        // during the flight.
        _movedToPlate = true;
        _myCollider.Enabled = false;
        OnNeedPlaySound?.Invoke();
        Node.MoveTo(point.Position, ON_PLATE_TIME).OwnedBy(this);
        Node.RotateTo(new Vector3(0, 0, point.EulerAngles.Z), ON_PLATE_TIME).OwnedBy(this);
        // The sound comes 0.4 seconds after the start, just past the end of the 0.3 second flight,
        // and OnSetInPlate follows at 0.65 seconds.
        yield return Wait.Seconds(ON_PLATE_TIME + 0.1f);
        SFXPlayer.PlaySFX_FoodOnDish();
        yield return Wait.Seconds(0.25f);
        OnSetInPlate?.Invoke(this);
        if (_item is not null)
            plate.SetFoodInPlate(_item);
        Node.Active = false;
    }
}
