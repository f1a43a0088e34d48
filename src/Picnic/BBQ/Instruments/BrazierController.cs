using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Items;

namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>The brazier: the food is threaded on a row of skewers that turn all together.</summary>
internal sealed class BrazierController : BaseBBQInstrumet
{
    [Authored] internal SkewerController _skewerController;
    [Authored] internal TurnSkewerButton _turnSkewerButton;

    public event Action? OnNeedShowMeetPanel;

    public override BBQType GetBBQType() => BBQType.Brazier;

    /// <summary>
    /// The brazier threads its food on skewers and hands out no cooking places; a card asking anyway finds none, as on a
    /// full grill, and does nothing.
    /// </summary>
    public override Node? GetMealPoint() => null;

    public override void SetMeal(BBQItemMealSO meal)
    {
        if (meal.IsUseItem)
        {
            Log.Info("Уже есть");
            return;
        }

        AudioController.PlaySound(Sound.SFXPlayer.RemoveFromSkewer, StreamGroup.FX);
        _skewerController.SetMeal(meal);
    }

    public override void ShowSkewers()
    {
        OnNeedShowMeetPanel?.Invoke();
        _skewerController.ShowSkewers();
    }

    public override void MoveSkewerToTable() => _skewerController.MoveToTable();

    public override void HideInstruments(Action done) => done();

    public void RotateAllSkewers() => _skewerController.RotateAllSkewers();

    protected override void OnInstrumentEnable()
    {
        _turnSkewerButton.OnClickTurnSkewerButton += RotateAllSkewers;
        _skewerController.OnFinishCooked += FinishCocking;
    }

    protected override void OnInstrumentDisable()
    {
        _turnSkewerButton.OnClickTurnSkewerButton -= RotateAllSkewers;
        _skewerController.OnFinishCooked -= FinishCocking;
    }
}
