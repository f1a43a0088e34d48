using ZideridVelora.Pool.WaterGun.UserInterface;

namespace ZideridVelora.Pool.WaterGun;

/// <summary>Makes the gallery's water, gun and screen, hands them to the game and starts it.</summary>
internal sealed class SceneInitializer : Component
{
    [Authored] internal Camera _camera;
    [Authored] internal GameFactory _gameFactory;
    [Authored] internal Game _game;

    protected override void OnCreate()
    {
        var environment = _gameFactory.CreateEnvironment();
        var gun = _gameFactory.CreateGun();
        gun.Initialize(_camera);
        var ui = _gameFactory.CreateUi();
        ui.Initialize(_camera);
        _game.Initialize(ui.ProgressBar, ui.ScoreHitEffector, gun, ui.ScoreView, environment.Levels);
    }

    protected override void OnStart() => _game.Begin();
}

/// <summary>Makes the gallery's three big parts from their templates.</summary>
internal sealed class GameFactory : Component
{
    [Authored] internal UI _uiPrefab;
    [Authored] internal Gun _gunPrefab;
    [Authored] internal Environment _environmentPrefab;

    public UI CreateUi() => _uiPrefab.Copy();

    public Gun CreateGun() => _gunPrefab.Copy();

    public Environment CreateEnvironment() => _environmentPrefab.Copy();
}
