namespace Workbench.Driving;

/// <summary>A small child: taps whatever looks tappable and much that doesn't, drags, hits keys and wanders off.</summary>
internal sealed class Monkey(Player player, int seed)
{
    // Long enough to try the way out of a scene as well, before being carried back.
    private const float SecondsAway = 4;
    private const float LongestPause = 0.4f;

    private static readonly Key[] _keys = [Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter];

    // Its own, so that the game's chance runs as it would under any other player.
    private readonly Random _random = new(seed);

    private (int Weight, Action Act)[] Habits =>
    [
        (25, () => player.Tap(Something())),
        (15, () => player.Tap(Anywhere())),
        (10, () => player.DoubleTap(Something())),
        (20, () => player.Drag(Something(), Something(), Seconds(0.6f))),
        (8, () => player.Swipe(Anywhere(), new(Seconds(1) - 0.5f, Seconds(1) - 0.5f))),
        (5, () => player.Hold(Something(), Seconds(2))),
        (5, () => WhileDragging(TapWithSecondFinger)),
        (5, () => player.Hold(_keys[_random.Next(_keys.Length)], Seconds(1))),
        (2, () => player.Press(Key.Escape)),
        (1, () => WhileDragging(() => player.Press(Key.Escape))),
        (2, () => WhileDragging(() => player.LookAway(Seconds(1)))),
        (1, player.Minimise),
        (2, () => player.Wait(Seconds(6))),
    ];

    public void Play(string scene, float seconds)
    {
        player.Open(scene);
        player.Step("monkey about");
        var habits = Habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight)).ToArray();
        var (end, lastInScene) = (Clock.RealTime + seconds, Clock.RealTime);
        while (Clock.RealTime < end)
        {
            habits[_random.Next(habits.Length)]();
            player.Wait(Seconds(LongestPause));
            if (player.Scene != scene && Clock.RealTime - lastInScene > SecondsAway)
            {
                player.Open(scene);
                lastInScene = Clock.RealTime;
            }

            lastInScene = player.Scene == scene ? Clock.RealTime : lastInScene;
        }
    }

    private static Node? Touched(Vector2 point) =>
        Camera.Main is { } camera ? Physics2D.OverlapPoint(camera.ScreenToWorld(point))?.Node : null;

    private float Seconds(float most) => _random.NextSingle() * most;

    private Target Anywhere() => Target.Screen(_random.NextSingle(), _random.NextSingle());

    /// <summary>A point on something that answers the hit test, each such thing being as likely as any other.</summary>
    private Target Something()
    {
        const int Probes = 60;
        var things = Enumerable.Range(0, Probes)
            .Select(_ => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size)
            .Concat(Stage.FindAll<Control>().Select(control => Footprint.OnScreen(control.Node).Center))
            .Where(point => Aim.At(point).IsClear)
            .DistinctBy(point => Pointers.HitTest(point).Node ?? Pointers.ColliderAt(point) ?? Touched(point))
            .ToList();
        return Target.Pixel(things[_random.Next(things.Count)]);
    }

    private void WhileDragging(Action interruption)
    {
        player.Down(Something());
        player.MoveTo(Anywhere(), Seconds(0.3f));
        interruption();
        player.MoveTo(Anywhere(), Seconds(0.3f));
        player.Up();
    }

    private void TapWithSecondFinger()
    {
        player.Down(Something(), finger: 1);
        player.Up(finger: 1);
    }
}
