using System.Reflection;
using ZMR.SceneManagement;

namespace Workbench.Hosting;

/// <summary>Takes the game straight to a scene: launches it, lets it settle, prepares a party and switches.</summary>
internal static class SceneOpener
{
    private const string DemoNamespace = "Workbench.Demos";

    // Longer than any scene on the way to the main menu stands still.
    private const float SettledSeconds = 1.5f;

    /// <summary>Whether the game is between two scenes.</summary>
    public static bool IsSwitching => Stage.IsLoading || SceneLoaderBase.IsLoadingLevel();

    public static void Open(Player player, string scene)
    {
        if (!Stage.Exists(scene))
        {
            player.Fail($"There is no scene named \"{scene}\".");
        }

        if (IsDemo(scene))
        {
            using var scope = MainThread.Enter();
            Stage.LoadNow(scene);
        }
        else
        {
            OpenInGame(player, scene);
        }

        player.WaitFrames(1);
    }

    private static void OpenInGame(Player player, string scene)
    {
        var preparations = Discovered.All<Preparation>().Where(each => each.AppliesTo(scene)).OrderBy(each => each.Order).ToList();
        if (!player.Run.IsLaunched)
        {
            preparations.ForEach(preparation => preparation.BeforeLaunch(scene));
            player.Launch();
            if (Stage.NameOf(0) == scene)
            {
                return;
            }

            WaitUntilSettled(player);
        }

        player.WaitUntil(() => !IsSwitching && preparations.All(each => each.IsGameReady), what: "the game is ready for another scene");
        var previous = Stage.ActiveScene;
        using (MainThread.Enter())
        {
            preparations.ForEach(preparation => preparation.Prepare(scene));
            SceneLoaderBase.SwitchToScene(scene);
        }

        player.WaitUntil(() => Stage.ActiveScene != previous && player.Scene == scene, what: $"{scene} is loaded");
        player.WaitUntil(() => !IsSwitching && !ServiceFade.IsVisible, what: $"the way into {scene} has ended");
    }

    private static void WaitUntilSettled(Player player)
    {
        var (scene, since) = (Stage.ActiveScene, Clock.RealTime);
        player.WaitUntil(HasSettled, within: 60, what: "the game has started");

        bool HasSettled()
        {
            if (IsSwitching || scene != Stage.ActiveScene)
            {
                (scene, since) = (Stage.ActiveScene, Clock.RealTime);
            }

            return Clock.RealTime - since >= SettledSeconds;
        }
    }

    private static bool IsDemo(string scene) => Discovered.TypesOf<SceneDefinition>()
        .Any(type => type.FullName!.StartsWith(DemoNamespace) && type.GetCustomAttribute<SceneAttribute>()?.Name == scene);
}
