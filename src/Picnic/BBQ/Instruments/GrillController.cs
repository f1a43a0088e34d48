/*
 * Runs the food on the grill with two counters over the same _grillFoods array. A flying card
 * first reserves a place through GetMealPoint and on landing calls SetMeal, which activates a
 * piece and starts it cooking, so _foodPointsCount runs ahead of _foodCount by the cards still in
 * the air. A full grill raises OnAllFoodInGrill; the pieces then report through FinishCocking
 * until the last report makes the base raise OnFinishCooking. MoveSkewerToTable and
 * HideInstruments drive the lattice, the tongs and the sauce panel for serving and clearing away.
 */
using ZideridVelora.Picnic.BBQ.Grill;
using ZideridVelora.Picnic.BBQ.Items;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>The grill: single pieces lie at its cooking points on the lattice, and the tongs turn them and carry them to the plate.</summary>
internal sealed class GrillController : BaseBBQInstrumet
{
    [Authored] internal GrillFood[] _grillFoods = [];
    [Authored] internal BaseBBQItem[] _foodUI = [];
    [Authored] internal Lattice _lattice;
    [Authored] internal SpriteRenderer _helperSprite;
    [Authored] internal Tweezers _tweezers;
    [Authored] internal GrillFoodController _foodController;
    [Authored] internal Node? _sausesPanelPivot;
    [Authored] internal BBQTutirialPointsLoader? _tutirialPointsLoaderLatticeOnTable;
    private Tween? _tween;
    private int _finishCountCookMeet;
    /// <summary>
    /// The 7 holds only until OnCreate replaces it with the length of _grillFoods, so the authored
    /// array decides how many pieces make a full grill.
    /// </summary>
    private int _countFullFoodInGrill = 7;
    private int _foodCount;
    private int _foodPointsCount;

    public event Action? OnAllFoodInGrill;

    public event Action? OnNeedShowMeetPanel;

    public int PlacedCount => _foodCount;

    public override BBQType GetBBQType() => BBQType.Grill;

    public override Node? GetMealPoint()
    {
        if (_foodPointsCount == _countFullFoodInGrill)
            return null;
        var point = _grillFoods[_foodPointsCount].Node;
        _foodPointsCount++;
        // Taking the last place bars the other cards at once, while the card that took it is still
        // flying; with 7 places this happens on the seventh call, and the eighth returns null.
        if (_foodPointsCount == _countFullFoodInGrill)
        {
            foreach (var item in _foodUI.OfType<FoodGrillUI>())
                item.GrillFull();
        }

        return point;
    }

    public override void SetMeal(BBQItemMealSO meal)
    {
        if (_foodCount == _countFullFoodInGrill || meal.IsUseItem)
            return;
        // Pieces are taken in order of landing, so this index counts food already placed and not
        // places reserved.
        var food = _grillFoods[_foodCount];
        food.InitFood(meal);
        food.Node.Active = true;
        food.StartCook();
        _foodCount++;
        meal.UsedItem();
        CheckIsFullGrill();
    }

    public void CheckIsFullGrill()
    {
        if (_foodCount == _countFullFoodInGrill)
            OnAllFoodInGrill?.Invoke();
    }

    public override void ShowSkewers()
    {
        OnNeedShowMeetPanel?.Invoke();
        _lattice.ShowLattice();
        MoveSauses(2);
    }

    public override void MoveSkewerToTable()
    {
        _tweezers.Node.Active = true;
        _foodController.EnableAllFoodCollider();
        _lattice.Node.SetLocalScale(0.8f);
        _lattice.MoveToTable();
        _tweezers.MoveToTable(() => _tutirialPointsLoaderLatticeOnTable?.InitTutorialPoints());
        foreach (var food in _grillFoods)
            food.AdjustBeforeServing();
    }

    public override void HideInstruments(Action done)
    {
        MoveSauses(1.2f);
        _tweezers.HideTweezers();
        _lattice.HideLattice(done);
        _tutirialPointsLoaderLatticeOnTable?.SetTutorialEnd();
    }

    public override void FinishCocking()
    {
        // Counts the reports of the pieces; the test for equality lets only the report that
        // reaches the total raise the event, so with 7 pieces the first six pass quietly.
        _finishCountCookMeet++;
        if (_finishCountCookMeet == _countFullFoodInGrill)
            RaiseFinishCooking();
    }

    public override void HideTweezers()
    {
        _tweezers.SetInteractable(false);
        _tweezers.Node.Active = false;
    }

    public void ShowHelper(BBQItemMealSO? meal)
    {
        if (_foodPointsCount >= _countFullFoodInGrill || meal is null)
            return;
        // The outline previews the next free place without reserving it, and keeps its own Z so
        // that its depth does not change.
        _helperSprite.Node.Position = _grillFoods[_foodPointsCount].Node.Position.WithZ(_helperSprite.Node.Position.Z);
        _helperSprite.Sprite = meal.HelperSprite;
        _helperSprite.Node.Active = true;
    }

    public void HideHelper() => _helperSprite.Node.Active = false;

    public void MoveSauses(float height)
    {
        if (_sausesPanelPivot is null)
            return;
        // Stops a move still under way, so that two tweens do not pull the pivot to different
        // heights.
        _tween?.Kill();
        _tween = _sausesPanelPivot.MoveYTo(height, 0.4f);
    }

    public void ShowLatticeTutorial() => _tutirialPointsLoaderLatticeOnTable?.InitTutorialPoints();

    protected override void OnCreate() => _countFullFoodInGrill = _grillFoods.Length;

    protected override void OnInstrumentEnable()
    {
        foreach (var item in _foodUI)
        {
            item.OnNeedShowHelper += ShowHelper;
            item.OnNeedHideHelper += HideHelper;
        }

        foreach (var food in _grillFoods)
            food.OnFinishCook += FinishCocking;
    }

    protected override void OnInstrumentDisable()
    {
        foreach (var item in _foodUI)
        {
            item.OnNeedShowHelper -= ShowHelper;
            item.OnNeedHideHelper -= HideHelper;
        }

        foreach (var food in _grillFoods)
            food.OnFinishCook -= FinishCocking;
    }

    protected override void OnDestroy() => _tween?.Kill();
}
