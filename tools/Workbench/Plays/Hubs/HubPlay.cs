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

/// <summary>A first visit to a hub, with every pastime and every way into a game; and then a return after two games.</summary>
internal abstract class HubPlay(LocationType location) : PlayThrough
{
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
