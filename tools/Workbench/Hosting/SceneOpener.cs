/*
 * Brings a player to a named scene by one of two ways. A demonstration is loaded directly, without
 * launching the game, unless the player opens demonstrations in the game. Any other scene goes
 * through the game: stored data is prepared, the game is launched if it isn't running, and once
 * its start-up scenes are over the preparations run and the switch is made. Both ways end with one
 * more frame.
 */
using System.Reflection;
using ZMR.Localization;
using ZMR.SceneManagement;

namespace Workbench.Hosting;

/// <summary>Takes the game straight to a scene: launches it, waits out the loading, prepares a party and switches.</summary>
internal static class SceneOpener
{
    private const string DemoNamespace = "Workbench.Demos";

    private static readonly string[] _loadingScenes =
        [SceneLoaderBase.zero_scene, nameof(Scenes.InitCharacters), nameof(Scenes.Preloader)];

    /// <summary>Whether the game is between two scenes.</summary>
    public static bool IsSwitching => Stage.IsLoading || SceneLoaderBase.IsLoadingLevel();

    public static void Open(Player player, string scene)
    {
        if (!Stage.Exists(scene))
        {
            player.Fail($"There is no scene named \"{scene}\".");
        }

        if (IsDemo(scene) && !player.OpensDemosInGame)
        {
            // The scope covers reading the sounds and loading, and is left before the frame below
            // is waited for.
            using var scope = MainThread.Enter();
            ReadSounds();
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
            // Stored data is written only ahead of a launch; in a game that already runs, this
            // stage is skipped and only Prepare is called.
            preparations.ForEach(preparation => preparation.BeforeLaunch(scene));
            player.Launch();
            // The launch itself leads to the first scene, so there is nothing to prepare or switch
            // to.
            if (Stage.NameOf(0) == scene)
            {
                return;
            }

            player.WaitFrames(1);
        }

        player.WaitUntil(() => HasStarted(player), within: 60, what: "the game has started");
        player.WaitUntil(() => !IsSwitching && preparations.All(each => each.IsGameReady), what: "the game can change scene");
        // Taken before the switch, so that reopening the scene that is already active waits for
        // the new one instead of counting as arrived at once.
        var previous = Stage.ActiveScene;
        using (MainThread.Enter())
        {
            preparations.ForEach(preparation => preparation.Prepare(scene));
            SceneLoaderBase.SwitchToScene(scene);
        }

        bool HasArrived() => Stage.ActiveScene != previous && player.Scene == scene;
        // Waits until loading is over, because the second switch below is asked for from here.
        bool IsDiverted() => Stage.ActiveScene != previous && player.Scene == "RateMeScene" && !IsSwitching;
        player.WaitUntil(() => HasArrived() || IsDiverted(), what: $"{scene} is loaded");
        if (!HasArrived())
        {
            // The way from a game to its hub may lead through the rating dialogue.
            using (MainThread.Enter())
            {
                SceneLoaderBase.SwitchToScene(scene);
            }

            player.WaitUntil(HasArrived, what: $"{scene} is loaded");
        }

        // The scene becomes active before its loading and fade need be over.
        player.WaitUntil(() => !IsSwitching && !ServiceFade.IsVisible, what: $"the way into {scene} has ended");
    }

    // A demonstration opens without the game's start-up, which finds the sounds that buttons and games ask for by name.
    private static void ReadSounds()
    {
        if (LocalizationManager.storage is null)
            LocalizationManager.Initialize(LocalizationManager.storage = new LocalizationResources());
    }

    private static bool HasStarted(Player player) => !IsSwitching && !ServiceFade.IsVisible && !_loadingScenes.Contains(player.Scene);

    /// <summary>Whether the workbench, not the game, composes the scene.</summary>
    public static bool IsShowcase(string scene) => DefinitionsOf(scene).Any();

    /// <summary>
    /// The game's own scenes have no definition here, so they are never demonstrations.
    /// </summary>
    public static bool IsDemo(string scene) => DefinitionsOf(scene).Any(type => type.FullName!.StartsWith(DemoNamespace));

    private static IEnumerable<Type> DefinitionsOf(string scene) =>
        Discovered.TypesOf<SceneDefinition>().Where(type => type.GetCustomAttribute<SceneAttribute>()?.Name == scene);
}
