/*
 * Covers the race from single rules to the opened scene. The first tests drive CarNavigationModule
 * with a FakeCar and numbered gates, with no scene at all. The others call OpenRace, which loads
 * the scene with the tutorial seen or unseen, and then press pickers, maps or tutorial steps more
 * often than needed to show that each takes effect once.
 */
using ZideridVelora.Common.Tutorials;
using ZideridVelora.Park.Race;
using ZideridVelora.Park.Race.Cars;
using ZideridVelora.Park.Race.Scene;
using ZideridVelora.Park.Race.Track;
using ZideridVelora.Park.Race.Tutorial;
using ZideridVelora.Park.Selection;
using ZideridVelora.Party.Orders;
using ZMR.Localization;

namespace ZideridVelora.Park.Tests.Race;

public sealed class RaceTests : EngineTest
{
    // Each string is one lap: "f" a crossing of the finish line, "l" a lap of turning points, "b" a bounce back over the line.
    [Theory]
    [InlineData("f l f l f", 1, 5)]
    [InlineData("f b l f b b l f", 1, 8)]
    [InlineData("f l f l f l f l f", 1, 5)]
    [InlineData("f b b l f", 0, 0)]
    public void A_car_finishes_once_and_counts_one_crossing_for_each_lap(string drive, int finishes, int finishedAt)
    {
        // With CircleNum 3 the third counted crossing finishes the race. In "f b l f b b l f" the
        // crossings at steps 1, 4 and 8 count; each "b" comes without a new lap of turning points
        // and is ignored. "f b b l f" reaches only two, so the car does not finish.
        var car = new FakeCar { CircleNum = 3 };
        var navigator = new CarNavigationModule { _turnCollider = new CarTurnCollider(), _finishCollider = new CarFinishCollider() };
        navigator.Init(car);
        var gates = Enumerable.Range(0, TurnPointSpawner.TurnPoints).Select(Gate).ToArray();
        var steps = drive.Split(' ');

        for (var step = 0; step < steps.Length; step++)
        {
            if (steps[step] == "l")
            {
                // Every fifth point is enough for a lap, since points may be skipped within a
                // limit.
                foreach (var gate in gates.Where((_, n) => n % 5 == 0))
                    navigator.SetTurn(gate);
            }
            else
                navigator.Finish();
            // FinishedAt is the step counted from 1, so 0 can mean that the car has not finished.
            // It is set once and then kept, even when the drive goes on.
            if (car.Finishes == 1 && car.FinishedAt == 0)
                car.FinishedAt = step + 1;
        }

        Assert.Equal((finishes, finishedAt), (car.Finishes, car.FinishedAt));
    }

    [Fact]
    public void Turning_points_count_in_order_and_may_skip_a_few()
    {
        var navigator = new CarNavigationModule { _turnCollider = new CarTurnCollider(), _finishCollider = new CarFinishCollider() };
        navigator.Init(new FakeCar { CircleNum = 3 });

        // From point 5, point 30 is 25 ahead and refused, while 24 is 19 ahead and accepted. Point
        // 3 lies behind and leaves the progress alone.
        foreach (var n in new[] { 0, 5, 30, 3, 24 })
            navigator.SetTurn(Gate(n));

        // 201 for point 0, 5 more for point 5, 19 more for point 24: the others are too far ahead or behind.
        Assert.Equal((225 - 200) / 400f, navigator.CheckWay());
    }

    /// <summary>
    /// 350 - 10 is 340, which wraps to -20. Headings of 365 and 5 are the same direction and give
    /// 0, so input outside one full turn is accepted.
    /// </summary>
    [Theory]
    [InlineData(350, 10, -20)]
    [InlineData(10, 350, 20)]
    [InlineData(365, 5, 0)]
    [InlineData(-170, 170, 20)]
    public void A_car_turns_the_short_way_round(float target, float heading, float expected) =>
        Assert.Equal(expected, CarState.Difference(target, heading), tolerance: 0.001);

    [Fact]
    public void A_second_pick_on_a_picker_that_slides_out_counts_for_nothing()
    {
        var race = OpenRace(tutorialSeen: true);
        var (tracks, cars) = Pickers();

        tracks.items[0].Select();
        // No time passes between the two picks, so the second arrives while the picker is still on
        // its way out.
        tracks.items[1].Select();
        Run(0.2f);
        cars.items[1].Select();
        cars.items[0].Select();

        // A second accepted track would have left a second map under the parent.
        Assert.Single(race._mapParent.Children);
        Assert.Equal("meadow", tracks.LastSelected?.Name);
        // The chosen car is recognised by its plan's name inside the node's name, and Single fails
        // if no plan or more than one matches.
        Assert.Equal("frog", RaceCars.All.Single(plan => race.PlayerCar!.Node.Name.Contains(plan.Name, StringComparison.Ordinal)).Name);
        Assert.Equal(3, race.EnemyCars.Count);
        Assert.DoesNotContain(race.PlayerCar, race.EnemyCars);
    }

    [Fact]
    public void The_track_ends_its_show_once_however_often_skip_is_pressed()
    {
        // Only the loaded scene matters here; the two maps are made separately.
        OpenRace(tutorialSeen: true);
        var (skipped, watched) = (Track(), Track());
        var (skips, watches) = (0, 0);

        skipped.ShowMap(() => skips++);
        Run(0.5f);
        skipped.Skip();
        skipped.Skip();
        watched.ShowMap(() => watches++);
        // The second show runs to its own end, so the Skip after it must not report again.
        RunUntil(() => watches > 0, withinSeconds: 10);
        watched.Skip();
        // Gives a show that was not really stopped the time to call back a second time.
        Run(1);

        Assert.Equal((1, 1), (skips, watches));
    }

    [Fact]
    public void The_tutorial_finishes_once_and_leaves_the_track_picker_up()
    {
        OpenRace(tutorialSeen: false);
        var tutorial = Stage.FindAll<RaceTutorialManager>().Single();
        Assert.True(tutorial.IsRunning);
        Assert.False(Prefs.HasKey(ParkRaceController.TutorialKey));

        tutorial.EndFirstTut();
        tutorial.EndSecondTut();
        tutorial.EndSecondTut();
        // The repeated step and the extra finish must neither fail nor start the closing over
        // again.
        tutorial.FinishTutorial();
        Run(1.5f);

        var (tracks, cars) = Pickers();
        Assert.False(tutorial.IsRunning);
        Assert.Equal(1, Prefs.GetInt(ParkRaceController.TutorialKey));
        Assert.Equal((true, false), (tracks._movePanel!.IsShown, cars._movePanel!.IsShown));
    }

    [Fact]
    public void The_demonstration_car_finishing_ends_the_tutorial_and_its_buttons()
    {
        OpenRace(tutorialSeen: false);
        var tutorial = Stage.FindAll<RaceTutorialManager>().Single();

        // Finishing comes first here, so the step endings that follow must not bring the skip
        // panel or the finger back.
        tutorial.FinishTutorial();
        tutorial.EndFirstTut();
        tutorial.EndSecondTut();
        Run(1.5f);

        Assert.False(tutorial.IsRunning);
        Assert.False(tutorial._renderPanel.IsShown);
        Assert.DoesNotContain(Stage.FindAll<Finger>(), finger => finger.Node.Active);
        Assert.True(Pickers().Tracks._movePanel!.IsShown);
    }

    private static ParkRaceController OpenRace(bool tutorialSeen)
    {
        GameLoop.Discover(typeof(Order).Assembly, typeof(ParkRaceController).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        // The key is written before the scene loads, because the tutorial is already running or
        // left out by the time this method returns. For an unseen tutorial the key is not cleared,
        // so the preferences must start without it.
        if (tutorialSeen)
            Prefs.SetInt(ParkRaceController.TutorialKey, 1);
        Stage.LoadNow("ParkRace");
        Run(1);
        return Stage.FindAll<ParkRaceController>().Single();
    }

    /// <summary>
    /// The order of _selectParts is fixed: tracks first, then cars.
    /// </summary>
    private static (SelectorHolder Tracks, SelectorHolder Cars) Pickers()
    {
        var holders = Stage.FindAll<ParkRaceSelector>().Single()._selectParts;
        return (holders[0]._selectorHolder, holders[1]._selectorHolder);
    }

    private static Map Track()
    {
        // The template's node is copied, so each call returns a map of its own that can be shown
        // and skipped independently.
        var map = RaceTracks.Racetrack(RaceTracks.Bean, RaceTracks.TurningPointTemplate()).Node.Copy().Require<Map>();
        map.Init();
        return map;
    }

    private static TurningPoint Gate(int number)
    {
        // The gate's number is what SetTurn orders by; the aim child only gives the point a
        // direction.
        var node = new Node($"{number}");
        var gate = node.Add(new TurningPoint { velocity = node.AddNode("Aim", new(1, 0)) });
        gate.Init(Vector2.UnitX, number);
        return gate;
    }

    /// <summary>
    /// Supplies the navigator with a lap count and a tally of finishes. Body and Map throw, so
    /// navigation code that starts to read them fails the test instead of working on made-up
    /// values.
    /// </summary>
    private sealed class FakeCar : CarStateMashin
    {
        public int Finishes { get; private set; }
        public int FinishedAt { get; set; }
        public Node RotateTransform { get; } = new();
        public RigidBody Body => throw new NotSupportedException();
        public float CurrentSpeed => 0;
        public float CurrentEndRotate => 0;
        public Vector2 DirectlyVelocity => Vector2.UnitX;
        public CarStateType CurrentState => CarStateType.DEFAULT;
        public DrifCarStateSO DrifCarStateSO { get; } = new();
        public DefaultCarStateSO DefaultCarStateSO { get; } = new();
        public bool DebagIt => false;
        public int CircleNum { get; init; }
        public MapBase Map => throw new NotSupportedException();

        public void ChangeSpeed(float delta) { }

        public void SetSpeed(float speed) { }

        public void Finish() => Finishes++;

        public void InvokeState(CarState state) { }

        public void InvokeDefaultState() { }

        public void StartWaitProces() { }

        public void StartActionProces() { }
    }
}
