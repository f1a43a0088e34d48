using ZideridVelora.Pool.GetInCircles.Services;

namespace ZideridVelora.Pool.GetInCircles.Interfaces;

/// <summary>The in-game interface: score, clock, progress bar, steering buttons and bonus icons.</summary>
internal interface IGameUIService : IProgressBarHandler
{
    /// <summary>The score particles fly from the pool's pools.</summary>
    void Init(ITimeFormatter timeFormatter, IPoolProvider poolProvider);

    void EnableUI();

    void DisableUI();

    void UpdateTime(Time time);

    void UpdateScore(int score);

    /// <summary>The up and down buttons, which the boat steers by.</summary>
    IGUIHandler GUIHandler { get; }
}
