namespace ZideridVelora.Pool.GetInCircles.Level;

/// <summary>Gathers a level's parameters. For one level, <see cref="OnLevelSelected"/> always comes before <see cref="OnLevelParamsReady"/>.</summary>
internal interface ILevelParamsProvider
{
    event Action? OnLevelParamsReady;

    event Action? OnLevelSelected;

    void Init();

    void Enable();

    void Disable();

    LevelParamsDTO GetLevelParams();
}
