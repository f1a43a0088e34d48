using System.Globalization;

namespace ZideridVelora.Picnic.Hiden;

/// <summary>Counts the butterflies caught, and gives the stars by the share of those spawned.</summary>
internal sealed class CountSearchButterflySystem : Component
{
    [Authored] internal Label _countButterflyText;
    [Authored] internal Label? _wellDonePanelText;
    [Authored] internal Label _maxButterFly;
    [Authored] internal SpawnerButterfly _spawner;
    private int _currentButterfly;

    public int Caught => _currentButterfly;

    public void SetMaxButterFlyText(int count) => _maxButterFly.Text = Decimal(count);

    public void AddButterfly()
    {
        _currentButterfly++;
        _wellDonePanelText?.Text = Decimal(_currentButterfly);
        _countButterflyText.Text = Decimal(_currentButterfly);
    }

    /// <summary>Under a third caught is one star, under two thirds two, else three; never none.</summary>
    public int InterestСalculationFindButterFly()
    {
        var share = (float)_currentButterfly / _spawner.CountSpawnButterfly * 100;
        return share < 33 ? Stars.OneStars : share < 66 ? Stars.TwoStars : Stars.ThreeStars;
    }

    public int InterestСalculationFindButterFlyTest() => Stars.ThreeStars;

    protected override void OnEnable() => Butterfly.OnTakeButterFly += AddButterfly;

    protected override void OnDisable() => Butterfly.OnTakeButterFly -= AddButterfly;

    protected override void OnStart() => SetMaxButterFlyText(_spawner.GetCountSpawnButterfly());

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
