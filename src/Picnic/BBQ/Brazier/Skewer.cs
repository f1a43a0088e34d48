/*
 * Takes its pieces through filling and then serving. SetFood fills the slots in list order and
 * raises OnFullSkewer at the last one; GoToPlate later moves the skewer and frees its pieces for
 * dragging on arrival. While they are pulled, the skewer links neighbours: it passes a piece's
 * move or its start towards the plate to the next in _foods. Each piece that lands is removed by
 * ClearSkewer, and the last one raises OnSkewerClear and hides the skewer.
 */
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Sound;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>
/// One skewer of the brazier. It comes over the fire, takes three pieces, turns, and at serving lies by the plate while the
/// player pulls its pieces off; empty, it moves away.
/// </summary>
internal sealed class Skewer : Component
{
    private const float QuietSeconds = 0.15f;

    /// <summary>
    /// Order matters: a lower index is filled first, and index + 1 is the neighbour that gets
    /// pushed. It needs at least _maxFoodsInSkewer entries, and shrinks as pieces land on the
    /// plate.
    /// </summary>
    [Authored] internal List<Food> _foods = [];
    [Authored] internal Node _positionInPlate;
    [Authored] internal Node _positionHide;
    [Authored] internal Node _positionInBrazier;
    [Authored] internal Node _FoodPivot;
    [Authored] internal SpriteRenderer[] _shadowSprits = [];
    [Authored] internal BBQSkewerButton? _myButton;
    [Authored] internal BBQTutirialPointsLoader? _tutirialPointsLoaderSkewer;
    [Authored] internal int _maxFoodsInSkewer = 3;
    /// <summary>
    /// Both the number of filled slots and the index of the next free one. Serving doesn't lower
    /// it.
    /// </summary>
    private int _currentFoodsInSkewer;
    private bool _isSoundPlayed;
    private bool _cleared;

    public event Action? OnFullSkewer;

    public event Action? OnSkewerClear;

    public int FoodCount => _currentFoodsInSkewer;

    public IReadOnlyList<Food> Foods => _foods;

    public void Show()
    {
        Node.MoveTo(_positionInBrazier.Position, 0.5f).Eased(Ease.Linear).OwnedBy(this);
        foreach (var shadow in _shadowSprits)
            shadow.ColorTo(Color.White, 0.5f).Eased(Ease.InElastic).OwnedBy(this);
    }

    public void SetFood(BBQItemMealSO meal)
    {
        // A meal beyond the last slot is dropped without a sign to the caller.
        if (_currentFoodsInSkewer >= _maxFoodsInSkewer)
            return;
        _foods[_currentFoodsInSkewer].InitItem(meal);
        _currentFoodsInSkewer++;
        if (_currentFoodsInSkewer < _maxFoodsInSkewer)
            return;
        // With three slots, the first two meals return above and the third gets here. The
        // listeners run before the skewer's own button is turned on.
        OnFullSkewer?.Invoke();
        _myButton?.SetOn();
    }

    public void ShowFoodHelper(BBQItemMealSO meal)
    {
        if (_currentFoodsInSkewer < _maxFoodsInSkewer)
            _foods[_currentFoodsInSkewer].ShowFoodHelper(meal);
    }

    public void HideHelper()
    {
        // The index is that of the next free slot. A slot that has just been filled had its helper
        // hidden by InitItem.
        if (_currentFoodsInSkewer < _maxFoodsInSkewer)
            _foods[_currentFoodsInSkewer].HideFoodHelper();
    }

    public void RotateSkewer(float duration, Ease ease)
    {
        // Half a turn on from the present angle, so turns from 0 aim at 180 and then at 360,
        // showing the two sides by turns.
        var turned = _FoodPivot.LocalEulerAngles.Y + 180;
        _FoodPivot.LocalRotateTo(new Vector3(0, turned, 0), duration).Eased(ease).OwnedBy(this);
    }

    public void RotateSkewer()
    {
        // A turn still running would overwrite the reset angle in its next step, so it is stopped
        // first.
        _FoodPivot.KillTweens();
        _FoodPivot.LocalRotation = Quaternion.Identity;
    }

    public void GoToPlate()
    {
        _myButton?.SetOff();
        // The pieces become draggable on arrival; any earlier, they could be pulled while the
        // skewer is still moving.
        Node.MoveTo(_positionInPlate.Position, 1).OwnedBy(this).OnComplete(() =>
        {
            _tutirialPointsLoaderSkewer?.InitTutorialPoints();
            EnableFoods();
        });
        foreach (var shadow in _shadowSprits)
            shadow.ColorTo(Color.Clear, 0.5f).Eased(Ease.InElastic).OwnedBy(this);
    }

    public void EnableFoods()
    {
        foreach (var food in _foods)
            food.IsEnabledCollider(true);
    }

    public void HideSkewer()
    {
        _tutirialPointsLoaderSkewer?.SetTutorialEnd();
        Node.MoveTo(_positionHide.Position, 0.7f).OwnedBy(this);
    }

    protected override void OnStart()
    {
        // Pieces can't be dragged during filling and cooking. EnableFoods lifts this at the plate.
        foreach (var food in _foods)
            food.IsEnabledCollider(false);
    }

    protected override void OnEnable()
    {
        for (var i = 0; i < _foods.Count; i++)
        {
            var food = _foods[i];
            food.OnNeedPlaySound += PlayPullSound;
            food.OnSetInPlate += ClearSkewer;
            // The last piece has no neighbour ahead to push or to take along, so its moves go
            // unheard.
            if (i < _foods.Count - 1)
            {
                food.OnFoodMove += OnFoodsMove;
                food.OnStartMoveToInPlate += OnFoodStartMoveToInPlate;
            }
        }
    }

    protected override void OnDisable()
    {
        foreach (var food in _foods)
        {
            food.OnNeedPlaySound -= PlayPullSound;
            food.OnSetInPlate -= ClearSkewer;
            food.OnStartMoveToInPlate -= OnFoodStartMoveToInPlate;
        }
    }

    private void OnFoodsMove(Vector3 at, Food moved)
    {
        var index = _foods.IndexOf(moved);
        if (index >= 0 && index + 1 < _foods.Count)
            _foods[index + 1].OnNearFoodMovedRight(at);
    }

    private void OnFoodStartMoveToInPlate(Food moved, Grill.Plate plate)
    {
        var index = _foods.IndexOf(moved);
        if (index >= 0 && index + 1 < _foods.Count)
            _foods[index + 1].OnPreviosFoodIsMoveToPlate(plate);
    }

    private void PlayPullSound()
    {
        // Two pieces leaving together both ask for the sound; the second request within 0.15
        // seconds is swallowed.
        if (_isSoundPlayed)
            return;
        SFXPlayer.PlaySFX_RemoveFromSkewer();
        _isSoundPlayed = true;
        this.Wait(QuietSeconds, () => _isSoundPlayed = false);
    }

    private void ClearSkewer(Food food)
    {
        food.OnFoodMove -= OnFoodsMove;
        // Removal closes the gap in the list, so the pieces left on either side of this one become
        // neighbours.
        _foods.Remove(food);
        if (_foods.Count > 0 || _cleared)
            return;
        _cleared = true;
        // Raised before this skewer moves off, so a listener can send the next one while this one
        // leaves.
        OnSkewerClear?.Invoke();
        HideSkewer();
    }
}
