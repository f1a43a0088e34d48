using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using ZideridVelora.Desktop;

namespace Workbench.Driving;

/// <summary>
/// What a script plays with. Every call runs the game for as many frames as it takes, so a script is straight-line code.
/// The hands are in <see cref="Gestures"/> and <see cref="Keystrokes"/>, the eyes in <see cref="Sightings"/>.
/// </summary>
internal sealed class Player(GameRun run, ShotLog shots)
{
    /// <summary>The seconds of real game time that a wait lasts at most, unless it says otherwise.</summary>
    public const float Patience = 30;

    public GameRun Run { get; } = run;

    public string Scene => Stage.ActiveScene.Name;

    public string CurrentStep { get; private set; } = "start";

    /// <summary>What the line that reports a pass says besides.</summary>
    public string? Remark { get; set; }

    /// <summary>
    /// Whether a demonstration is opened as a scene of the game is, by the game's own change of scene once it has launched,
    /// rather than as the process's first scene.
    /// </summary>
    public bool OpensDemosInGame { get; set; }

    /// <summary>
    /// Set, the next win panel is left by its replay rather than its button, which clears this and leaves the game's steps with
    /// a <see cref="ReplayTaken"/>, for the caller to play the game again.
    /// </summary>
    public bool TakesReplay { get; set; }

    /// <summary>Where each finger was last, in screen pixels.</summary>
    public Dictionary<int, Vector2> Fingers { get; } = [];

    /// <summary>What is checked at every step, before its picture is taken.</summary>
    public List<Action> StepChecks { get; } = [];

    /// <summary>Starts the game from its first scene, on whatever has been stored so far.</summary>
    public void Launch()
    {
        Expect(!Run.IsLaunched, "the game is launched only once in a process");
        Run.IsLaunched = true;
        GameLoop.Launch();

        // As the game's own launch does once its first frame is up, so that a run in a window meets the first uses on the way
        // to the menu compiled, as a player does.
        if (Run.Host is not null)
        {
            FirstUses.CompileAhead();
        }

        Run.Journal.ThrowOnError();
    }

    /// <summary>Goes straight to a scene, given by name or enumeration value, with a party prepared.</summary>
    public void Open(object scene) => SceneOpener.Open(this, $"{scene}");

    /// <summary>Quits, and goes on in <paramref name="next"/> in a new process with the same data folder.</summary>
    [DoesNotReturn]
    public void Restart(Action<Player> next) => throw new RestartRequest(Sequel.Of(next));

    /// <summary>Restarts, taking along a value that JSON can hold, such as a number or a tuple.</summary>
    [DoesNotReturn]
    public void Restart<T>(Action<Player, T> next, T value) => throw new RestartRequest(Sequel.Of(next, [value]));

    /// <summary>Names what the script does from here on, and takes a picture of how things stand.</summary>
    public void Step(string name)
    {
        CurrentStep = Run.Earshot.Step = name;
        Run.Journal.Note($"Step: {name}");
        StepChecks.ForEach(check => check());
        Shot(name);
    }

    /// <summary>Takes a picture, if the run keeps pictures.</summary>
    public void Shot(string name) => shots.Take(name);

    public void WaitFrames(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Run.Step();
        }
    }

    public void Wait(float seconds) => WaitFrames((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Waits for a condition, and tells whether it came true in time.</summary>
    public bool TryWaitUntil(Func<bool> condition, float within) => TryRepeatUntil(condition, static () => { }, within);

    public void WaitUntil(
        Func<bool> condition, float within = Patience, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        RepeatUntil(condition, static () => { }, within, what);

    /// <summary>Does something over and over, a frame apart at least, until the condition holds.</summary>
    public void RepeatUntil(
        Func<bool> condition, Action action, float within = 4 * Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRepeatUntil(condition, action, within))
        {
            Fail($"Waited {within} s in vain until {what.Replace("() => ", "")}.");
        }
    }

    /// <summary>Waits until the scene is the active one and the switch to it is over.</summary>
    public void WaitForScene(object scene, float within = Patience) =>
        WaitUntil(() => Scene == $"{scene}" && !SceneOpener.IsSwitching, within, $"the scene is {scene}");

    /// <summary>Minimises the window and brings it back. No frames run in between.</summary>
    public void Minimise()
    {
        Run.Journal.Note("Minimise");
        App.ReportFocus(false);
        App.ReportPause(true);
        App.ReportPause(false);
        App.ReportFocus(true);
        WaitFrames(1);
    }

    /// <summary>Gives the focus to another window for a while.</summary>
    public void LookAway(float seconds)
    {
        Run.Journal.Note("Look away");
        App.ReportFocus(false);
        Wait(seconds);
        App.ReportFocus(true);
    }

    /// <summary>From now on, logged errors that contain the text don't fail the run.</summary>
    public void AllowError(string text) => Run.Journal.Allow(text);

    public void Expect([DoesNotReturnIf(false)] bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
        {
            Fail($"Expected that {what}.");
        }
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} is {expected}, but it is {actual}");

    [DoesNotReturn]
    public void Fail(string reason) => throw new PlayFailure(reason);

    private bool TryRepeatUntil(Func<bool> condition, Action action, float within)
    {
        var deadline = Clock.RealTime + within;
        while (!condition())
        {
            if (Clock.RealTime >= deadline)
            {
                return false;
            }

            var frame = Clock.Frame;
            action();
            WaitFrames(Clock.Frame == frame ? 1 : 0);
        }

        return true;
    }
}
