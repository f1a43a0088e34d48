using ZideridVelora.Picnic.BBQ.Coal;
using ZideridVelora.Picnic.BBQ.Items;

namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>
/// A cooking instrument. The barbecue's states only ever talk to the chosen one through these operations, and each instrument
/// carries the step out in its own way.
/// </summary>
internal abstract class BaseBBQInstrumet : Component
{
    [Authored] internal BBQTutorial? _tutorial;
    [Authored] internal CoalController _coalController;
    [Authored] internal ShovelCoals _shovel;
    [Authored] internal Node? _phaseGO;
    private bool _isSetCoal;

    /// <summary>All the food on the instrument is cooked.</summary>
    public event Action? OnFinishCooking;

    public ShovelCoals ShovelCoals => _shovel;

    public bool IsSetCoal => _isSetCoal;

    public abstract BBQType GetBBQType();

    /// <summary>Where the next piece of food goes; none when every place is taken.</summary>
    public abstract Node? GetMealPoint();

    public abstract void SetMeal(BBQItemMealSO meal);

    /// <summary>Shows the place where the food cooks.</summary>
    public abstract void ShowSkewers();

    public abstract void MoveSkewerToTable();

    /// <summary>Clears the instrument away; <paramref name="done"/> runs once it is.</summary>
    public abstract void HideInstruments(Action done);

    public virtual void FinishCocking() => RaiseFinishCooking();

    public virtual void HideTweezers() { }

    public void SetCoal()
    {
        _coalController.ShowCoal();
        _isSetCoal = true;
    }

    public void SetFasePhaseOn() => _phaseGO?.Active = true;

    protected void RaiseFinishCooking() => OnFinishCooking?.Invoke();

    protected virtual void OnInstrumentEnable() { }

    protected virtual void OnInstrumentDisable() { }

    protected override void OnEnable()
    {
        FoodUI.OnClickFoodButton += SetMeal;
        CoalUI.OnClickCoalButton += SetCoal;
        OnInstrumentEnable();
    }

    protected override void OnDisable()
    {
        FoodUI.OnClickFoodButton -= SetMeal;
        CoalUI.OnClickCoalButton -= SetCoal;
        OnInstrumentDisable();
    }
}
