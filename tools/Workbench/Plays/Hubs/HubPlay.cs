using Workbench.Plays.Shared;
using ZideridVelora.Common;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Hub;
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Panels;
using ZideridVelora.Party.Hub.Viewing;
using ZideridVelora.Party.Hub.Wishes;
using ZideridVelora.Party.Orders;

namespace Workbench.Plays.Hubs;

/// <summary>
/// A first visit to a hub, with the hand's hint followed by a press beside someone, a pan from the bare ground, every pastime
/// and every way into a game; and then a return after two games.
/// </summary>
internal abstract class HubPlay(LocationType location) : PlayThrough
{
    /// <summary>How far beside someone's outline a press lands, as a share of the screen's height: 86 px of 1080.</summary>
    private const float Gap = 0.08f;

    private Scenes Hub => SceneGroups.HubOf(location);

    public override void Play(Player player)
    {
        player.Open(Hub);
        player.Step("Arrive");
        player.Expect(OrderController.Order.IsHasCompletedStep(OrderType.StartParty));
        player.WaitUntil(() => Camera.Main!.Node.Position.X < -10, what: "the camera tours the location");
        player.WaitUntil(() => Camera.Main!.Node.Position.X > 0, what: "the tour comes back past the party");
        player.Shot("The tour passes the party");
        player.SettleInHub();
        player.Expect(Prefs.HasKey(TutorialCameraFirstVisit.FIRSTVISIT_KEY));
        FollowTheHand(player);
        PanOnEmptyGround(player);

        foreach (var zone in player.FindAll<WishDragZone>().OrderBy(zone => zone.Node.Position.X).ToList())
        {
            Interrupt(player, zone);
            ActOut(player, zone);
        }

        LetGoInTheSky(player);
        PlayGames(player);
        player.Step("Go on to the cake");
        player.GoOnToCake();
        player.Restart(ComeBack);
    }

    protected void ComeBack(Player player)
    {
        HubPreparation.GamesPlayed = 2;
        player.Open(Hub);
        player.Step("Come back after two games");
        player.Wait(3.5f);
        player.Expect(Camera.Main!.Node.Position.X == 0, "there is no second tour");
        player.Expect(player.Find<RightIconsPanel>().IsShown && !player.Find<TopIconsPanel>().IsShown);
        player.Shot("The cake is pointed out");
        player.GoOnToCake();
    }

    // The hand carries someone to a ring. A small child's finger lands beside the person more often than on them.
    private static void FollowTheHand(Player player)
    {
        player.Step("Follow the hand, pressing beside someone");
        player.Find<Finger>();
        var zone = player.Find<WishDragZone>(zone => zone._collider2D.Enabled);
        var (person, beside) = Beside(player, zone.Node.Position.X);
        player.Down(Target.Pixel(beside));
        player.WaitFrames(2);
        player.Expect(person.MouseDrag!.IsDraggingNow, $"a press {Gap * Screen.Size.Y:0} px beside {person.Node.Name} lifts them");
        player.Shot("Lifted from beside");
        player.CarryTo(person, zone.Node.Position2D);
        player.Up();
        player.Wait(0.5f);
        player.Expect(!player.Sees<Finger>(), "the hand is gone");
        player.ExpectEqual(person, zone.Wish.LocationPerson);
        player.Wait(2);
    }

    /// <summary>
    /// Someone near a place who can be pressed beside, and that point of the screen: off every outline, nearer this person's
    /// than anyone else's by a margin, on the screen and clear of the interface. Of such points, the one most clear of others.
    /// </summary>
    private static (LocationPerson, Vector2) Beside(Player player, float nearX)
    {
        var (gap, margin) = (Gap * Screen.Size.Y, 0.02f * Screen.Size.Y);
        var people = player.FindAll<LocationPerson>().FindAll(each => each is { MouseDrag: not null, Collider2D.IsPresent: true });
        var candidates =
            from person in people.Where(IsInView).OrderBy(each => MathF.Abs(each.Node.Position.X - nearX)).Take(3)
            let body = OnScreen(person)
            from point in new[] { 0.3f, 0.55f, 0.8f }
                .Select(up => body.Y + body.Height * up)
                .SelectMany(y => new[] { new Vector2(body.Right + gap, y), new Vector2(body.X - gap, y) })
                .Append(new Vector2(body.Center.X, body.Top + gap))
            let clearance = people.Where(other => other != person)
                .Select(other => Distance(OnScreen(other), point)).DefaultIfEmpty(float.MaxValue).Min()
            where clearance >= gap + margin && Aim.At(point).IsClear && Pointers.HitTest(point).Node is null
            orderby clearance descending
            select (person, point);
        if (!candidates.Any())
            player.Fail("nobody near the hand can be pressed beside, clear of others and of the interface");
        return candidates.First();

        // Whoever the hand may be meant for, but stands out of sight, can't be pressed beside.
        static bool IsInView(LocationPerson person) => new Rect(Vector2.Zero, Screen.Size).Contains(OnScreen(person).Center);

        static Rect OnScreen(LocationPerson person)
        {
            var body = BodyOf(person);
            return Rect.FromMinMax(Footprint.ToScreen(body.Min.WithZ(0)), Footprint.ToScreen(body.Max.WithZ(0)));
        }
    }

    // Nobody stands near enough the press to take it, so the view pans.
    private static void PanOnEmptyGround(Player player)
    {
        player.Step("Pan by a press on empty ground");
        // Half as far again as a fingertip reaches, so that no press there can be taken for one beside someone.
        var clearance = player.Find<PersonPicker>().Reach * 1.5f;
        var (view, people) = (Camera.Main!.VisibleRect, player.FindAll<LocationPerson>());
        var ground = MathF.Max(people.Min(person => person.Node.Position.Y) - 0.3f, view.Y + 0.3f);
        var start = Enumerable.Range(1, 9).Select(step => new Vector2(view.X + view.Width * step / 10, ground))
            .FirstOrDefault(IsEmpty, new(float.NaN));
        player.Expect(!float.IsNaN(start.X), "some ground in view lies out of everyone's reach");
        var before = Camera.Main.Node.Position.X;
        // The finger pulls the ground towards the location's far side, where there is room to go.
        var pull = new Vector2(before < 0 ? -view.Width / 5 : view.Width / 5, 0);
        player.Drag(start, start + pull, 0.3f);
        player.Wait(0.5f);
        player.Expect(MathF.Abs(Camera.Main.Node.Position.X - before) > 1, "the view pans");
        player.Expect(!people.Exists(person => person.MouseDrag?.IsDraggingNow == true), "nobody is lifted");

        bool IsEmpty(Vector2 point) => Pointers.HitTest(Footprint.ToScreen(point.WithZ(0))).Node is null
            && people.TrueForAll(person => person.Collider2D is not { IsPresent: true } || Distance(BodyOf(person), point) > clearance);
    }

    private static Rect BodyOf(LocationPerson person) => person.Collider2D!.Bounds.Rect;

    private static float Distance(Rect rect, Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, rect.Min, rect.Max));

    // The next drop on the zone takes the wish away from this person, in the middle of it.
    private static void Interrupt(Player player, WishDragZone zone)
    {
        player.CarrySomeoneTo(zone.Node.Position2D);
        player.Wait(2.2f);
    }

    private static void ActOut(Player player, WishDragZone zone)
    {
        var name = zone.Wish.Node.Name;
        bool? endedOnFoot = null;
        player.Step(name);
        var person = player.CarrySomeoneTo(zone.Node.Position2D);
        player.ExpectEqual(person, zone.Wish.LocationPerson);
        zone.Wish.OnCompleted += _ => endedOnFoot ??= IsOnFoot(person);
        foreach (var seconds in new[] { 1.3f, 1, 3.4f })
        {
            player.Wait(seconds);
            player.Shot(name);
        }

        player.WaitUntil(() => endedOnFoot is not null, within: 60);
        player.Expect(endedOnFoot == true);
    }

    private static void LetGoInTheSky(Player player)
    {
        player.Step("Pause with someone in the air");
        var person = player.PickSomeoneUp(0);
        player.CarryTo(person, new(1, 1.2f));
        player.Wait(0.6f);
        player.Shot("Zones");
        player.Press(Key.Escape);
        player.Up();
        player.Wait(0.5f);
        player.Tap("Resume");
        player.WaitUntil(() => person is { Node.Position.Y: < -1, CurrentWish: not null }, within: 8);
    }

    private void PlayGames(Player player)
    {
        var games = HubGame.Of(location);
        if (games.FirstOrDefault(game => game.SpotPicture is not null) is { } spotted)
            Visit(spotted, player.StartGameBySpot, recorded: 0);
        if (games.Count > 0)
            Visit(games[^1], player.StartGameByButton, recorded: 1);

        void Visit(HubGame game, Action<Scenes> start, int recorded)
        {
            player.Step($"Look in on {game.Scene}");
            start(game.Scene);
            player.ExpectEqual(recorded, OrderController.Order.GetCompletedSteps(OrderType.PlayGame).Count);
            player.ExpectEqual(recorded, OrderController.Order.GetCountPassedScene());
            player.GoHome();
            player.PassRateMe(Hub);
        }
    }

    private static bool IsOnFoot(LocationPerson person) => person is
    {
        Node.Parent: null,
        Collider2D.Enabled: true,
        Character: { SortingGroup.SortingOrder: 0, CharacterMovement: { Enabled: true, NavMeshAgent.Enabled: true } },
    };
}

internal sealed class BeachMainLocationPlay() : HubPlay(LocationType.Beach);

internal sealed class ParkMainLocationPlay() : HubPlay(LocationType.Park);

internal sealed class PicnicMainLocationPlay() : HubPlay(LocationType.Picnic);

internal sealed class PoolMainLocationPlay() : HubPlay(LocationType.Pool);
