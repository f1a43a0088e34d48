using System.CommandLine;
using Workbench.Demos;
using Workbench.Measuring;

namespace Workbench.Commands;

/// <summary>Measures a scene in the real window: during its play-through if it has one, else under the monkey.</summary>
internal static class BenchCommand
{
    // Scenes that are fixtures for faults rather than scenes of the game: the saving one writes a bulky store in every frame so
    // that a kill is likely to fall inside a write, and its garbage is what it is for.
    private static readonly string[] Fixtures = [SavingScene.Name];

    public static Command Create()
    {
        var name = new Argument<string>("scene") { Description = "A scene, a play that benches one, or \"all\"" };
        var seconds = new Option<int>("--seconds") { Description = "Most seconds to measure", DefaultValueFactory = _ => 20 };
        var frames = new Option<string>("--frames") { Description = "A CSV file to write each measured frame to (one scene only)" };
        var command = new Command("bench", "Measure load time, frame time, allocation and memory") { name, seconds, frames };
        command.SetAction(line =>
        {
            var (options, length) = (CommonOptions.Read(line), line.GetValue(seconds));
            var asked = line.GetRequiredValue(name);
            var scenes = Select(asked);
            if (asked == "all")
            {
                Console.WriteLine($"Left out: {string.Join(", ", Fixtures)} (fixtures for faults, which make garbage in every frame on purpose; bench one by its name).");
            }

            var lines = scenes.Select(scene => options.Apart(scene).ArgumentsFor("bench", scene, "--seconds", $"{length}"));
            var file = line.GetValue(frames);
            if (file is not null && scenes.Count != 1)
            {
                throw new UsageException("--frames measures one scene.");
            }

            return scenes is [var only]
                ? Trial.Run(only, options with { Display = Display.Measured }, player => Measure(player, only, length, file))
                : Batch.Run([.. lines], sideBySide: false);
        });
        return command;
    }

    /// <summary>The scenes and benches that a name asks for: "all" leaves out the fixtures, which a name alone still benches.</summary>
    internal static List<string> Select(string asked) =>
        Batch.Select(asked, Stage.SceneNames.Concat(PlayThrough.Benches).Except(asked == "all" ? Fixtures : []), "scene");

    private static void Measure(Player player, string scene, int seconds, string? file)
    {
        using var frames = file is null ? null : new StreamWriter(file);
        frames?.WriteLine(FrameMeter.FramesHeader);
        var play = PlayThrough.Names.Contains(scene) ? PlayThrough.Create(scene) : null;
        // A demonstration is timed as a scene of the game is, loaded by the game's change of scene: opened as the process's
        // first scene, its load would count the process's own start, every first use of the engine's code and the window's
        // waking, which no scene change of the game pays.
        player.OpensDemosInGame = true;

        using var meter = new FrameMeter(player.Run.Host!, play?.BenchedScene ?? scene, seconds * Clock.FramesPerSecond, frames, scene);
        player.Run.FrameRunner = meter.RunFrame;
        try
        {
            if (play is not null)
            {
                play.Play(player);
            }
            else
            {
                new Monkey(player, player.Run.Options.Seed).Play(scene, seconds);
            }
        }
        catch (Exception stop) when (stop is RestartRequest or FrameMeter.Full)
        {
            // There is enough to go by.
        }

        player.Run.FrameRunner = null;
        Console.WriteLine(meter.Report());
        if (scene == SpritesScene.Name)
        {
            Console.WriteLine(SpriteRace.Run(player.Run.Host!.Window));
        }
    }
}
