namespace Workbench.Driving;

/// <summary>
/// A small child: taps whatever looks tappable and much that doesn't, drags with one hand or both, and hits keys.
/// It keeps off the home button, but every so often pauses, leaves and comes back. <see cref="Ways"/> sees that it always could.
/// </summary>
internal sealed class Monkey(Player player, int seed)
{
    private const float SecondsAway = 3;
    private const float LongestPause = 0.4f;
    private const float LongestVisit = 300;
    private const float ShortestFirstVisit = 3;
    private const float LongestFirstVisit = 10;
    private const float SecondsBetweenChecks = 15;
    private const int Probes = 60;

    // The arrows and the letters beside them that the games steer, jump and kick by.
    private static readonly Key[] _keys =
        [Key.Space, Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.W, Key.A, Key.S, Key.D, Key.X, Key.Z];

    // Its own, so that the game's chance runs as it would under any other player.
    private readonly Random _random = new(seed);

    private (int Weight, Action Act)[] Habits =>
    [
        (25, () => player.Tap(Something())),
        (10, () => player.Tap(Anywhere())),
        (10, () => player.DoubleTap(Something())),
        (20, () => player.Drag(Something(), Something(), Seconds(0.6f))),
        (6, () => player.Swipe(Anywhere(), new(Seconds(1) - 0.5f, Seconds(1) - 0.5f))),
        (4, () => player.Trace([Something(), Anywhere(), Something(), Anywhere(), Something()], Seconds(0.4f))),
        (4, () => player.Hold(Something(), Seconds(2))),
        (4, () => WhileDragging(TapWithSecondFinger)),
        (4, () => UseBothHands(moves: 0)),
        (4, () => UseBothHands(moves: 8)),
        (3, () => player.Hold(_keys[_random.Next(_keys.Length)], Seconds(1))),
        (1, () => player.Press(Key.Escape)),
        (1, () => WhileDragging(() => player.Press(Key.Escape))),
        (1, () => WhileDragging(() => player.LookAway(Seconds(1)))),
        (1, player.Minimise),
        (1, () => player.Wait(Seconds(8))),
    ];

    /// <summary>Plays so many seconds in the scene itself, and tells how its visits ended.</summary>
    public string Play(string scene, float seconds)
    {
        var habits = Habits.SelectMany(habit => Enumerable.Repeat(habit.Act, habit.Weight)).ToArray();
        var (finished, left, hasHome) = (0, 0, false);
        for (var played = 0.0; played < seconds;)
        {
            if (!player.Run.IsLaunched || player.Scene != scene || played > 0)
            {
                // Only a launch enters the first scene, and a process launches once.
                if (player.Run.IsLaunched && scene == Stage.NameOf(0))
                {
                    return $"went on {finished} times; only a launch enters it";
                }

                player.Open(scene);
            }

            player.Step("monkey about");
            var (arrival, ways) = (Clock.RealTime, new Ways(player));
            bool HasLeft()
            {
                hasHome |= ways.HasHome;
                return ways.HasLeft;
            }

            // Visits are short until the scene has been left by its home button, and the first always, so that even a scene
            // that a child soon finishes or goes on from is paused and left in the middle.
            var visit = played == 0 || (hasHome && left == 0)
                ? ShortestFirstVisit + Seconds(LongestFirstVisit - ShortestFirstVisit)
                : Seconds(LongestVisit);
            var end = arrival + Math.Min(seconds - played, visit);
            while (Clock.RealTime < end && !HasLeft())
            {
                Romp(habits, Math.Min(end, Clock.RealTime + SecondsBetweenChecks), HasLeft);
                ways.ExpectOnAndBack();
            }

            // A scene that passes by itself at once must not hold the run for ever.
            played += Math.Max(Clock.RealTime - arrival, SecondsAway);
            finished += ways.HasLeft ? 1 : 0;
            left += !ways.HasLeft && ways.PauseAndLeave(fromPausePanel: _random.Next(2) == 0) ? 1 : 0;
            Romp(habits, Clock.RealTime + Seconds(SecondsAway), () => false);
            Ways.CloseAd(player);
        }

        return $"went on {finished} times, went home {left} times";
    }

    private void Romp(Action[] habits, double until, Func<bool> isOver)
    {
        while (Clock.RealTime < until && !isOver())
        {
            habits[_random.Next(habits.Length)]();
            player.Wait(Seconds(LongestPause));
        }
    }

    private float Seconds(float most) => _random.NextSingle() * most;

    private IEnumerable<Vector2> RandomPoints() =>
        Enumerable.Range(0, Probes).Select(_ => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size);

    private Target Anywhere() => Target.Pixel(RandomPoints().FirstOrDefault(point => !Ways.LeadsBack(Ways.ThingAt(point))));

    /// <summary>A point on something that answers the hit test, each such thing being as likely as any other.</summary>
    private Target Something()
    {
        var things = RandomPoints().Concat(Ways.MiddlesOfThings())
            .Select(point => (Point: point, Node: Ways.ThingAt(point)))
            .Where(thing => !Ways.LeadsBack(thing.Node))
            .DistinctBy(thing => thing.Node)
            .ToList();
        return Target.Pixel(things[_random.Next(things.Count)].Point);
    }

    private void WhileDragging(Action interruption)
    {
        player.Down(Something());
        player.MoveTo(Anywhere(), Seconds(0.3f));
        interruption();
        player.MoveTo(Something(), Seconds(0.3f));
        player.Up();
    }

    private void TapWithSecondFinger()
    {
        player.Down(Something(), finger: 1);
        player.Up(finger: 1);
    }

    /// <summary>Takes hold of two things, moves them by turns, and lets go of both in one frame or in either order.</summary>
    private void UseBothHands(int moves)
    {
        player.Down(Something());
        player.Down(Something(), finger: 1);
        for (var move = 0; move < moves; move++)
        {
            player.MoveTo(Anywhere(), Seconds(0.15f), finger: move % 2);
        }

        var first = _random.Next(2);
        InputFeed.PointerUp(player.Fingers[first], first);
        player.WaitFrames(_random.Next(2) * _random.Next(20));
        player.Up(1 - first);
    }
}
