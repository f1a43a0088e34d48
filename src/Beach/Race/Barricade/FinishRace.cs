using ZideridVelora.Beach.Race.Driver;

namespace ZideridVelora.Beach.Race.Barricade;

/// <summary>Watches the racer's progress and ends the race, once, at the first report beyond its own x.</summary>
internal sealed class FinishRace : Component
{
    private bool _gameIsEnded;

    static FinishRace() => GameLoop.WasReset += () => OnPlayerCrossedTheFinishLine = null;

    public static event Action? OnPlayerCrossedTheFinishLine;

    public void RaceEnd()
    {
        if (_gameIsEnded)
            return;
        _gameIsEnded = true;
        OnPlayerCrossedTheFinishLine?.Invoke();
    }

    protected override void OnEnable() => PlayerDriver.OnPlayerPositionXChenge += Watch;

    protected override void OnDisable() => PlayerDriver.OnPlayerPositionXChenge -= Watch;

    private void Watch(float x)
    {
        if (x > Node.Position.X)
            RaceEnd();
    }
}
