/*
 * Builds the monkey command, which sends random input into one scene or several. A single scene is
 * played in this process by Play, while several become a command line each for Batch.Run. Play may
 * first let LeadIn run the scene's own play-through, then hands the same player to a Monkey seeded
 * from the run's options.
 */
using System.CommandLine;

namespace Workbench.Commands;

/// <summary>Lets a <see cref="Monkey"/> loose on a scene.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("scene") { Description = "A scene, or \"all\"" };
        var seconds = new Option<int>("--seconds") { Description = "Seconds of play in each scene", DefaultValueFactory = _ => 120 };
        var after = new Option<int>("--after") { Description = "Take over from the scene's play-through after so many seconds" };
        var command = new Command("monkey", "Tap, drag and press keys at random, as a small child does") { name, seconds, after };
        command.SetAction(line =>
        {
            var (options, length, lead) = (CommonOptions.Read(line), line.GetValue(seconds), line.GetValue(after));
            var scenes = Batch.Select(line.GetRequiredValue(name), Stage.SceneNames, "scene");
            string[] LineFor(string scene) =>
                options.Apart(scene).ArgumentsFor("monkey", scene, "--seconds", $"{length}", "--after", $"{lead}");

            return scenes is [var only]
                ? Trial.Run(only, options, player => Play(player, only, lead, length))
                : Batch.Run([.. scenes.Select(LineFor)]);
        });
        return command;
    }

    private static void Play(Player player, string scene, int lead, int seconds)
    {
        // With --after left out the lead is 0, and a scene without a play-through has nothing to
        // lead in with.
        if (lead > 0 && PlayThrough.Names.Contains(scene))
        {
            LeadIn(player, scene, lead);
        }

        player.Remark = new Monkey(player, player.Run.Options.Seed).Play(scene, seconds);
    }

    // Chance alone seldom gets as far as a scene's last steps.
    private static void LeadIn(Player player, string scene, int seconds)
    {
        var framesLeft = seconds * Clock.FramesPerSecond;
        player.Run.FrameRunner = () =>
        {
            // Frames in other scenes or during a switch are stepped without being counted. With
            // framesLeft at 2, two counted frames are stepped and the third call throws instead,
            // which unwinds the play-through.
            if (player.Scene == scene && !SceneOpener.IsSwitching && --framesLeft < 0)
            {
                throw new OperationCanceledException();
            }

            GameLoop.Step();
        };
        try
        {
            PlayThrough.Create(scene).Play(player);
        }
        catch (Exception end) when (end is OperationCanceledException or RestartRequest)
        {
            player.Run.Journal.Note("The monkey takes over");
        }

        // After that throw the counter stays below zero, so a runner left in place would throw
        // again on the next counted frame.
        player.Run.FrameRunner = null;
        player.Up();
    }
}
