namespace ZideridVelora.Party.Candles.Toys;

/// <summary>Counts the caught toys into the ring.</summary>
internal sealed class ToysCalculator : Component
{
    [Authored] internal Progressbar progressbar;
    [Authored] internal int toysToWin = 7;
    private int countToys;

    // Points of tapped toys that are still flying to the ring.
    private int coming;

    public static event Action? OnFinishLevel;

    public void AddToy() => CheckCompleteProgress(1);

    public void AddDoubleToys() => CheckCompleteProgress(2);

    public void RemoveProgress() => countToys = 0;

    /// <summary>A toy was tapped, or put out on its way (less than nothing): the ring fills as far as it will once the toys are there.</summary>
    public void AddComing(int points)
    {
        coming = Math.Max(0, coming + points);
        progressbar.SetComing(MathF.Min(1, (float)(countToys + coming) / toysToWin), answer: points > 0);
    }

    protected override void OnEnable()
    {
        ToyGood.OnCollectToy += AddToy;
        ToyThunder.OnCollectToy += AddDoubleToys;
        ScoringToy.OnCaught += AddComing;
        Progressbar.OnComplete += ForgetComing;
        progressbar.SetSegmentCount(toysToWin);
    }

    protected override void OnDisable()
    {
        ToyGood.OnCollectToy -= AddToy;
        ToyThunder.OnCollectToy -= AddDoubleToys;
        ScoringToy.OnCaught -= AddComing;
        Progressbar.OnComplete -= ForgetComing;
    }

    // Toys still on their way when the ring fills are put out with the others.
    private void ForgetComing() => coming = 0;

    private void CheckCompleteProgress(int steps)
    {
        coming = Math.Max(0, coming - steps);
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
