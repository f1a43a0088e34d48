/*
 * Gives the garden's two tools their input and screen shape, then slides them in and out. Init
 * must come before the Show methods, because it sets the position to which each tool slides.
 */
using ZideridVelora.Common.Scaling;
using ZideridVelora.Common.SceneInput;

namespace ZideridVelora.Park.Juice.Growing;

/// <summary>Brings the garden's tools.</summary>
internal interface IInstrumentService
{
    void ShowWateringCan(Action? onComplete);

    void HideWateringCanNShowBasket(Action? onComplete);
}

/// <summary>Brings the watering can, and later swaps it for the basket.</summary>
internal sealed class InstrumentService : Component, IInstrumentService
{
    [Authored] internal WateringCan _wateringCan;
    [Authored] internal ParkJuiceBasket _basket;

    public event Action? OnShowedWateringCan;

    public WateringCan WateringCan => _wateringCan;

    public void Init(IInputService input)
    {
        var ratio = ScreenShape.GetAspectRatio();
        _wateringCan.Construct(input, ratio);
        _basket.Construct(input, ratio);
    }

    public void ShowWateringCan(Action? onComplete) => _wateringCan.Show(true, () =>
    {
        // The can has arrived, so Enable can record its present place as home.
        _wateringCan.Enable();
        onComplete?.Invoke();
        OnShowedWateringCan?.Invoke();
    });

    public void HideWateringCanNShowBasket(Action? onComplete)
    {
        // Has to be true before the levelling that DisableItemMover starts comes to its end, or
        // FlyHome would pull the can back.
        _wateringCan.Disabled = true;
        _wateringCan.Show(false);
        _wateringCan.DisableItemMover();
        _basket.Show(true, onComplete);
    }
}
