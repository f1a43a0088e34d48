using ZMR.Core;
using ZideridVelora.Common.Preloading;
using ZideridVelora.Common.SceneManagement;

namespace ZideridVelora.Tests.Common.Preloading;

public sealed class PreloaderTests : EngineTest
{
    [Fact]
    public void The_quick_start_goes_on_after_a_second_of_real_time_even_while_paused()
    {
        Stage.Define($"{Scenes.MainMenu}", _ => { });
        Compose(scene => scene.Add(new GamePreloader()), $"{Scenes.Preloader}");
        PauseManager.SetPause(true);
        try
        {
            Run(0.9f);
            Assert.Equal($"{Scenes.Preloader}", SceneLoader.GetTargetSceneName());
            Run(0.2f);
            Assert.Equal($"{Scenes.MainMenu}", SceneLoader.GetTargetSceneName());
        }
        finally
        {
            PauseManager.SetPause(false);
        }
    }
}
