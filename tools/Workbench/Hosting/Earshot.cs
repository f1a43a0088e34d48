using ZMR.Audio;
using ZMR.DeveloperMenu;
using ZMR.Views;

namespace Workbench.Hosting;

/// <summary>
/// Hears which presses the game reacts to and which sounds start, and finds the presses that started none: a child should
/// hear every press that does something.
/// </summary>
/// <remarks>
/// A press counts when its click reaches a button that is usable or a toggle that it would switch, its click reaches
/// a game's own click handler, it goes down on a collider that listens and no interface covers it, or it begins a drag of
/// something other than a list. It is silent if no sound at all starts from a moment before it goes down until
/// <see cref="Seconds"/> after it lifts, so a reaction that is a sounding animation counts if its sound comes in time.
/// Presses on nothing, on disabled controls or on a toggle that stays as it is don't count, and neither do those in the
/// engine's demonstrations and the developer menu, which have no sounds, nor the taps on its hidden way in.
/// </remarks>
internal sealed class Earshot : IDisposable
{
    public const float Seconds = 0.3f;

    // One frame of slack: a handler may start its sound in the frame after the one that delivered the press.
    private const float Slack = 1f / 60;

    // A request that may not double a sound joins the copy that still plays, and starts nothing: a quick second tap on an
    // item whose click refuses duplicates is heard by a sound that began a moment before it.
    private const float Overlap = 0.25f;

    private readonly List<Press> _presses = [];
    private readonly List<double> _sounds = [];

    public Earshot()
    {
        Pointers.Sending += OnSending;
        Pointers.PressingCollider += OnPressingCollider;
        AudioListener.SoundStarted += OnStarted;
    }

    /// <summary>What the player is doing, for the report.</summary>
    public string Step { get; set; } = "start";

    /// <summary>Every silent press so far, in order.</summary>
    public List<SilentPress> Silent { get; } = [];

    /// <summary>Silent presses on buttons and toggles that nobody has taken yet: these are sure enough to fail a play.</summary>
    public Queue<SilentPress> UntakenOnControls { get; } = [];

    /// <summary>A line for each place that was silent, with how often, in the order found.</summary>
    public IEnumerable<string> Report() =>
        Silent.GroupBy(silent => (silent.Scene, silent.Path, silent.What))
            .Select(places => places.Count() switch
            {
                1 => $"{places.First()}",
                2 => $"{places.First()}, and once more",
                var count => $"{places.First()}, and {count - 1} more times",
            });

    /// <summary>Closes the presses that have lifted and whose time for a sound is over.</summary>
    public void EndFrame()
    {
        var now = Clock.RealTime;
        for (var i = _presses.Count - 1; i >= 0; i--)
        {
            var press = _presses[i];
            press.End ??= press.IsHeld ? null : now;
            if (press.End is not { } end || now < end + Seconds)
            {
                continue;
            }

            _presses.RemoveAt(i);
            var (from, to) = (press.Start - Overlap, end + Seconds + Slack);
            if (press.Reaction is { } reaction && IsHeard(reaction.Scene) && !_sounds.Exists(at => at >= from && at <= to))
            {
                Silent.Add(reaction);
                if (reaction.OnControl)
                {
                    UntakenOnControls.Enqueue(reaction);
                }
            }
        }

        var oldest = _presses.Count == 0 ? now : _presses.Min(press => press.Start);
        _sounds.RemoveAll(at => at < oldest - 1);
    }

    public void Dispose()
    {
        Pointers.Sending -= OnSending;
        Pointers.PressingCollider -= OnPressingCollider;
        AudioListener.SoundStarted -= OnStarted;
    }

    private static bool IsHeard(string scene) => scene != HiddenInformation.SceneName && !SceneOpener.IsDemo(scene);

    private static bool IsScrolling(Component handler) =>
        handler is ScrollView or SnapList or Slider or Scrollbar or Joystick || handler.GetType().Name.Contains("Scroll");

    /// <summary>What a click on the node does, or null if it does nothing that a player should hear.</summary>
    private static (string What, bool OnControl)? JudgeClick(Node node)
    {
        (string, bool)? found = null;
        foreach (var handler in node.Components.ToArray().Where(component => component is IPointerClick && component.IsActiveAndEnabled))
        {
            switch (handler)
            {
                case Button button:
                    if (!button.IsUsable)
                    {
                        return null;
                    }

                    found = ("button", true);
                    break;
                case Toggle toggle:
                    if (!toggle.IsUsable || (toggle.IsOn && toggle.Group is { AllowsNone: false }))
                    {
                        return null;
                    }

                    found = ("toggle", true);
                    break;
                case ButtonClickSound or CanvasBlocker or HiddenInformation:
                    break;
                default:
                    found ??= (handler.GetType().Name, false);
                    break;
            }
        }

        return found;
    }

    private static string? JudgeDrag(Node node)
    {
        var handler = node.Components.ToArray()
            .FirstOrDefault(component => component is IBeginDrag or IDrag && component.IsActiveAndEnabled);
        return handler is null || IsScrolling(handler) ? null : $"drag of {handler.GetType().Name}";
    }

    private void OnStarted(AudioSource source) => _sounds.Add(Clock.RealTime);

    private void OnSending(Node node, PointerEventKind kind, PointerEvent pointer)
    {
        switch (kind)
        {
            case PointerEventKind.Down:
                PressOf(pointer.Id, pointer);
                break;
            case PointerEventKind.Click when JudgeClick(node) is var (what, onControl):
                PressOf(pointer.Id, pointer).Mark(node, what, onControl, Step);
                break;
            case PointerEventKind.BeginDrag when JudgeDrag(node) is { } what:
                PressOf(pointer.Id, pointer).Mark(node, what, onControl: false, Step);
                break;
        }
    }

    private void OnPressingCollider(Node node)
    {
        // Colliders hear presses through panels, and their handlers then mostly ignore them.
        if (!Pointers.UiAt(Mouse.Position).IsAlive() && node.Get<HiddenInformation>() is null)
        {
            PressOf(id: 0, pointer: null).Mark(node, "collider", onControl: false, Step);
        }
    }

    private Press PressOf(int id, PointerEvent? pointer)
    {
        if (_presses.Find(press => press.Id == id && press.End is null) is { } open)
        {
            open.Pointer ??= pointer;
            return open;
        }

        var press = new Press(id, Clock.RealTime) { Pointer = pointer };
        _presses.Add(press);
        return press;
    }

    private sealed class Press(int id, double start)
    {
        public int Id => id;

        public double Start => start;

        public PointerEvent? Pointer { get; set; }

        public double? End { get; set; }

        public SilentPress? Reaction { get; private set; }

        /// <summary>The mouse is also the first finger, and a collider's press knows no event of its own.</summary>
        public bool IsHeld => Pointer is { } pointer ? pointer.IsDown && pointer.Id == id : Mouse.IsHeld();

        /// <summary>Keeps the first reaction, unless a control's comes after something else's.</summary>
        public void Mark(Node node, string what, bool onControl, string step)
        {
            if (Reaction is null || (onControl && !Reaction.OnControl))
            {
                Reaction = new SilentPress(Stage.ActiveScene.Name, node.Path, what, onControl, step, start);
            }
        }
    }
}

/// <summary>A press that the game reacted to without a sound.</summary>
internal sealed record SilentPress(string Scene, string Path, string What, bool OnControl, string Step, double At)
{
    public override string ToString() => $"silent press on {What} \"{Path}\" in {Scene}, step \"{Step}\", {At:0.00} s after launch";
}
