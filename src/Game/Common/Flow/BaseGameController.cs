namespace ZideridVelora.Common.Flow;

/// <summary>What the controllers of mini-games share: the way out for a game without a win panel.</summary>
internal class BaseGameController : Component
{
    private const int Reward = 20;

    [Authored] internal CoinsSystem? coinsSystem;

    public static Action? OnGameOver { get; set; }

    /// <summary>Pays the usual reward and leaves after real seconds.</summary>
    public virtual void GameOver(float timeToSwitchScene, Scenes targetScene)
    {
        coinsSystem.OrNull()?.AddCoins(Reward);
        OnGameOver?.Invoke();
        Tween.Delay(timeToSwitchScene, () => SceneLoader.SwitchToScene(targetScene)).OwnedBy(this);
    }
}
