using ZideridVelora.Common.Pausing;
using ZMR.Offline;

namespace Workbench.Driving;

/// <summary>The ways on and back during one visit to a scene. Fails the run where a child would be stuck.</summary>
internal sealed class Ways(Player player)
{
    private const string PauseHome = "Pause canvas/Home";
    private const string Leave = "Leave";
    private const string Resume = "Resume";

    // A game of levels may keep its home button on its map instead, and bring the map back in mid-level from its pause panel,
    // which a button of its own opens.
    private const string MapHome = "Map canvas/Home";
    private static readonly Target _toMap = ControlNamed("Map", "the pause panel's map button");
    private static readonly Target _pauseButton = ControlNamed("Pause", "the pause button");

    /// <summary>Longer than any stretch that the game plays by itself.</summary>
    private const float LongestShow = 45;

    private readonly Scene _scene = Stage.ActiveScene;
    private bool _hasHome;

    private readonly bool _homeIsOnMap = !Exists(PauseHome) && Exists(MapHome);

    // The workbench's own scenes may show a thing and stop there.
    private readonly bool _mustGoOn = !SceneOpener.IsShowcase(player.Scene);

    public bool HasLeft => Stage.ActiveScene != _scene;

    /// <summary>Whether the scene has shown its home button so far; some bring it in a moment after they open.</summary>
    public bool HasHome => _hasHome |= !HasLeft && (player.Sees(Home) || _homeIsOnMap && _pauseButton.Exists);

    private string Home => _homeIsOnMap ? MapHome : PauseHome;

    /// <summary>The home button, or where it is on the map, what brings the map back.</summary>
    private bool CanReachWayHome => player.CanReach(Home) || _homeIsOnMap && (player.CanReach(_pauseButton) || player.CanReach(_toMap));

    /// <summary>What a press at a screen point would land on.</summary>
    public static Node? ThingAt(Vector2 point) => Pointers.HitTest(point).Node ?? Pointers.ColliderAt(point)
        ?? (Camera.Main is { } camera ? Physics2D.OverlapPoint(camera.ScreenToWorld(point))?.Node : null);

    public static bool LeadsBack(Node? thing) =>
        thing is not null && (thing.Name is "Home" or Leave
            ? thing.Path.StartsWith("Pause canvas") || $"/{thing.Path}".EndsWith($"/{MapHome}")
            : LeadsBack(thing.Parent));

    /// <summary>Screen points in the middle of every control and collider in view, however small.</summary>
    public static IEnumerable<Vector2> MiddlesOfThings() => Stage.FindAll<Control>()
        .Select(control => Footprint.OnScreen(control.Node).Center)
        .Concat(Camera.Main is { } camera
            ? Stage.FindAll<Collider>().Where(each => each.Enabled).Select(each => camera.WorldToScreen(each.Bounds.Center).XY)
            : [])
        .Where(point => Aim.At(point).IsClear);

    public static void CloseAd(Player player)
    {
        player.TryWaitUntil(() => !player.Sees<OfflineAdScreen>(screen => screen.IsRewarded), Player.Patience);
        if (player.Sees<OfflineAdScreen>())
        {
            player.CloseAd();
        }
    }

    /// <summary>
    /// With the hands off the screen, there must soon be something to play with, and the home button within reach.
    /// The album may be empty, and leads nowhere else. A scene of the game without a home button must offer a way on, or pass by itself.
    /// </summary>
    public void ExpectOnAndBack()
    {
        if (!HasHome)
        {
            if (_mustGoOn)
            {
                Await(HasSomethingToPlayWith, "a way on: nothing takes a press, and the scene stays");
            }

            return;
        }

        ClearTheView();
        // A pause panel that is still coming in when the view is cleared is closed once it is up.
        player.RepeatUntil(() => HasLeft || Clock.Scale > 0, () =>
        {
            player.Wait(0.5f);
            ClearTheView();
        }, Player.Patience, "the game's clock runs again");
        Await(() => CanReachWayHome, $"a way back: {((Target)Home).TakeAim().Obstacle}");
        if (player.Scene != nameof(Scenes.CollectionBoard))
        {
            Await(HasSomethingToPlayWith, "a way on: nothing but the home button takes a press");
        }
    }

    /// <summary>Pauses, then leaves by one of the two home buttons. False where the scene has none, or has ended meanwhile.</summary>
    public bool PauseAndLeave(bool fromPausePanel)
    {
        if (!HasHome)
        {
            return false;
        }

        player.Step("pause and leave");
        ExpectOnAndBack();
        player.Press(Key.Escape);
        player.Wait(1);

        // The scene may end meanwhile, or its win panel take the place of the pause screen.
        if (HasLeft || SceneOpener.IsSwitching || PauseCanvas.Instance is not { Node.Active: true })
        {
            return false;
        }

        player.ExpectEqual(0, Clock.Scale);
        if (!fromPausePanel)
        {
            player.Tap(Resume);
            player.WaitUntil(() => Clock.Scale > 0);
        }

        var exit = _homeIsOnMap ? MapHome : fromPausePanel ? Leave : Home;
        player.RepeatUntil(() => HasLeft, () =>
        {
            // Once time runs again, a game that was about to end may show its win panel over the home button: a child
            // would go on by its OK, which leads out of the scene too.
            if (!player.CanReach(exit))
            {
                TapIfInReach("Close");
                TapIfInReach("Confirm");
            }

            // On the way to a home on the map: the pause panel's map button, or the button that opens the panel.
            if (_homeIsOnMap && !player.CanReach(exit) && !TapIfInReach(_toMap))
            {
                TapIfInReach(_pauseButton);
            }

            TapIfInReach(exit);
        }, within: LongestShow, what: $"\"{exit}\" has led out of the scene");
        player.WaitUntil(() => Clock.Scale > 0 && !SceneOpener.IsSwitching, what: "the next scene runs");
        return true;
    }

    private bool HasSomethingToPlayWith() =>
        Stage.FindAll<Control>().Any(control => !LeadsBack(control.Node) && player.CanReach(control))
        || Stage.FindAll<Collider>().Any(collider => collider.Enabled && player.CanReach(collider))
        || Stage.FindAll<BoxVolume>().Any(volume => volume.Enabled && player.CanReach(volume));

    private void Await(Func<bool> way, string what) => player.RepeatUntil(
        () => HasLeft || way(),
        () =>
        {
            player.Wait(0.5f);
            ClearTheView();
        },
        LongestShow, $"there is {what}");

    // A dialogue may cover the home button as long as it can be closed or confirmed.
    private void ClearTheView()
    {
        CloseAd(player);
        TapIfInReach(Resume);
        if (!player.CanReach(Home))
        {
            TapIfInReach("Close");
            TapIfInReach("Confirm");
        }
    }

    private bool TapIfInReach(Target target)
    {
        if (target.TakeAim() is not { IsClear: true } aim)
        {
            return false;
        }

        player.Tap(Target.Pixel(aim.Point));
        player.Wait(0.5f);
        return true;
    }

    private static Target ControlNamed(string name, string description) =>
        Target.AnyOf(description, () => Sightings.NodesNamed(name).Where(node => node.Get<Control>() is not null));

    private static bool Exists(string name) => Stage.Roots
        .SelectMany(root => root.Tree(includeInactive: true))
        .Any(node => $"/{node.Path}".EndsWith($"/{name}", StringComparison.Ordinal));
}
