namespace ZideridVelora.Party.Candles.Toys;

/// <summary>Counts the caught toys into the ring.</summary>
internal sealed class ToysCalculator : Component
{
    [Authored] internal Progressbar progressbar;
    [Authored] internal int toysToWin = 7;
    private int countToys;

    public static event Action? OnFinishLevel;

    public void AddToy() => CheckCompleteProgress(1);

    public void AddDoubleToys() => CheckCompleteProgress(2);

    public void RemoveProgress() => countToys = 0;

    protected override void OnEnable()
    {
        ToyGood.OnCollectToy += AddToy;
        ToyThunder.OnCollectToy += AddDoubleToys;
        progressbar.SetSegmentCount(toysToWin);
    }

    protected override void OnDisable()
    {
        ToyGood.OnCollectToy -= AddToy;
        ToyThunder.OnCollectToy -= AddDoubleToys;
    }

    private void CheckCompleteProgress(int steps)
    {
        countToys += steps;
        if (countToys < toysToWin)
        {
            progressbar.SetValue((float)countToys / toysToWin, steps);
            return;
        }

        progressbar.SetValue(1, toysToWin);
        OnFinishLevel?.Invoke();
        RemoveProgress();
    }
}
