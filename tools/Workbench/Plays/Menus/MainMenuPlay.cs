using System.Globalization;
using System.Runtime.CompilerServices;
using ZideridVelora.Desktop;
using ZideridVelora.Party.MainMenu;
using ZideridVelora.Party.MainMenu.Traffic;

namespace Workbench.Plays.Menus;

/// <summary>Starts as a player does, tries the settings and the quit question, walks in, and comes back for the short way.</summary>
internal sealed class MainMenuPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Launch();
        player.WaitForScene(Scenes.MainMenu);
        // The game runs culture-invariant, and the culture library (4 MB by the menu) would come only with culture data. Its
        // collation half is what only culture data loads: a software graphics driver may bring in the common half for its own
        // XML reading, as Mesa's does through LLVM in a window.
        player.Expect(!OperatingSystem.IsLinux() || !File.ReadLines("/proc/self/maps").Any(line => line.Contains("libicui18n", StringComparison.Ordinal)));
        // The young generation's room between collections is the game's own setting, also where the code is compiled ahead to
        // native code, which takes the runtime's settings into the executable.
        player.ExpectEqual(4L << 20, Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"], CultureInfo.InvariantCulture));
        player.Shot("Walking in");
        player.Wait(4);
        player.Shot("The title");
        player.ExpectEqual(2, player.FindAll<Car>().Count(car => car.Busy));
        TryDialogues(player);
        // The locations' code is loaded when one of their scenes or assets is first needed, which the menu never is. Code
        // compiled ahead to native code is all in the executable from the start; there the locations are only not read yet.
        player.ExpectEqual(string.Join(", ", GameAssemblies.Later), string.Join(", ", Discovery.Later));
        if (RuntimeFeature.IsDynamicCodeCompiled)
        {
            player.ExpectEqual("", string.Join(", ", AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetName().Name)
                .Where(name => GameAssemblies.Later.Contains(name)).Order(StringComparer.Ordinal)));
        }

        player.Step("The first press walks to the door");
        player.DoubleTap("Play");
        player.Wait(0.8f);
        player.Shot("The door opens");
        player.Wait(1.2f);
        player.Shot("At the door");
        player.Expect(!SceneLoader.IsLoadingLevel());
        player.WaitForScene(Scenes.StartMenu);

        player.Step("A later press switches at once");
        player.GoHome();
        player.WaitForScene(Scenes.MainMenu);
        player.Wait(2);
        player.Shot("Back again");
        player.Tap<PlayButton>();
        player.WaitUntil(SceneLoader.IsLoadingLevel, within: 0.2f);
        player.WaitForScene(Scenes.StartMenu);
    }

    private static void TryDialogues(Player player)
    {
        player.Step("The settings");
        player.Tap("Settings");
        player.Wait(0.6f);
        player.Shot("Settings");
        player.Expect(!player.CanReach("Play"));
        player.Tap("Close");
        player.Wait(0.6f);

        player.Step("Escape asks about quitting, and again takes it back");
        player.Press(Key.Escape);
        player.Wait(0.6f);
        player.Shot("Quit?");
        player.Expect(!player.CanReach("Play"));
        player.Press(Key.Escape);
        player.Wait(0.6f);
        player.Expect(player.CanReach("HiddenMenuCorner"));
    }
}
