using ZideridVelora.Pool.HitRings.Levels;

namespace ZideridVelora.Pool.HitRings.Steps;

/// <summary>The launches left in the level being played.</summary>
internal sealed class CommandStepsCounter : Component, ISaveble
{
    /// <summary>With the pool switch on, the map's later levels give one launch more.</summary>
    private const int LastLevelWithoutExtraStep = 7;

    [Authored] internal int _stepCount = 10;
    [Authored] internal int _savedStepsCount = 10;

    public event Action<int>? OnStepsCountChenge;

    public int StepCount => _stepCount;

    public void InitLvl(PoolRingLevelSO level)
    {
        _stepCount = level.stepsCount;
        if (FBRemoteConfig.IsOn(ConfigKey.AB_Pool_party_fix) && level.IndexInPanel > LastLevelWithoutExtraStep)
            _stepCount++;
        OnStepsCountChenge?.Invoke(_stepCount);
        _savedStepsCount = _stepCount;
    }

    public bool CanUseStep() => _stepCount > 0;

    /// <summary>Takes a launch when one is left; the count is announced either way.</summary>
    public void UseStep(Action onUsed)
    {
        if (_stepCount > 0)
        {
            _stepCount--;
            onUsed();
        }

        OnStepsCountChenge?.Invoke(_stepCount);
    }

    public void Save() => _savedStepsCount = _stepCount;

    public void ResetToSaved()
    {
        _stepCount = _savedStepsCount;
        OnStepsCountChenge?.Invoke(_stepCount);
    }
}
