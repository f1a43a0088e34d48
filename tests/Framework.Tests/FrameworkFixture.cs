/*
 * Prepares the engine for each framework test: it registers the settings and the fade overlay
 * under the paths the framework loads them from, defines empty scenes and opens MainMenu. Derived
 * fixtures and tests build on this state and use the helpers to finish transitions or to fail on
 * purpose.
 */
using ZMR.Core;
using ZMR.SceneManagement;

namespace ZMR.Tests;

/// <summary>A fresh framework with settings that a test may change, a plain fade overlay and a few empty scenes.</summary>
public abstract class FrameworkFixture : EngineTest
{
    protected FrameworkFixture()
    {
        GameLoop.Discover();
        // Hands out the test's own instance, so later changes to Settings reach the framework.
        Catalog.Register(ZMRSettings.AssetPath, () => Settings);
        Catalog.Register(ServiceFade.prefab_path, CreateOverlay);
        foreach (var name in new[] { SceneLoaderBase.zero_scene, "MainMenu", "Beach", "Rate" })
        {
            Stage.Define(name, _ => { });
        }

        Stage.LoadNow("MainMenu");
    }

    protected static string CurrentScene => Stage.ActiveScene.Name;

    protected ZMRSettingsData Settings { get; } = new();

    /// <summary>
    /// The level may be loaded while the overlay is still fading, so both have to be over.
    /// </summary>
    protected static void FinishTransition() => RunUntil(() => !SceneLoaderBase.IsLoadingLevel() && !ServiceFade.IsVisible, 10);

    protected static void Throw() => throw new InvalidOperationException("broken");

    private static Node CreateOverlay()
    {
        var root = new RectNode("FadeScreen").With(new Image()).With(new CanvasGroup { Alpha = 0 }).With(new ServiceFade());
        root.AddBox(Color.White).Filled(FillMode.FromLeft);
        return root;
    }
}
