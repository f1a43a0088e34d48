/*
 * Plays the start menu through in four stretches, each handed to Restart as the last act of the
 * one before, so a stretch sets its own saved places and switches before it opens the scene. The
 * first stretch runs two whole parties, then cycles between the start and main menus until the
 * openings have been seen. The other three differ in which places count as visited, and check what
 * the arcade offers for them. Order matters within the first stretch, because its checks on the
 * order's index count the orders begun so far.
 */
using ZideridVelora.Party.LocationSelection;
using ZideridVelora.Party.StartMenu.Missions;
using ZideridVelora.Party.StartMenu.Openings;

namespace Workbench.Plays.Menus;

/// <summary>The first party with its tutorial, later ones until every opening has played, and the arcade with the games of the places visited.</summary>
internal sealed class StartMenuPlay : PlayThrough
{
    /// <summary>
    /// Visits count from 0 and the check stands at the top of the loop, so 80 visits may look for
    /// openings and an 81st fails instead of looping without end.
    /// </summary>
    private const int MostVisits = 80;

    public override void Play(Player player)
    {
        player.Open(Scenes.StartMenu);
        // Single also fails if a fresh start holds more than one order.
        player.ExpectEqual(0, OrderCollection.GetParams().orders.Single().Index);
        player.ChoosePartyType();
        player.ExpectEqual(1, Prefs.GetInt(MissionTypeSelectionTutorial.PREFSVAL));
        player.CreateCharacter();
        player.WelcomeClient();

        // Going home after a welcomed client begins the next order, so the index moves from 0 to 1
        // before the question is left unanswered.
        player.Step("The second party, with no answer to the question");
        ReturnHome(player);
        player.ExpectEqual(1, OrderController.Order.Index);
        player.ChoosePartyType(waits: true);
        player.PickClient();
        player.WelcomeClient();
        SeeEveryOpening(player);
        VisitAlbum(player);
        player.Restart(WithNothingInTheArcade);
    }

    // Before the first party anywhere the arcade would open on an empty window.
    private void WithNothingInTheArcade(Player player)
    {
        Prefs.SetString(LocationItem.VISITEDLOCATION_KEY, "");
        player.TurnOn(ConfigKey.AB_Arcade_machine);
        player.Open(Scenes.StartMenu);
        player.Step("With no place visited the arcade stays away");
        var mission = player.Find<MissionTypeSelection>(state => state.IsActiveNow);
        player.WaitUntil(() => mission._panelMission.IsShown, what: "the question without the arcade's choice");
        player.Shot("The question at once");
        // The button must be scaled to nothing as well as out of sight, so one that is merely
        // covered does not pass.
        player.Expect(!player.Sees("Arcade machine") && mission._vendingButton.Node.LocalScale.X == 0, "no arcade");
        player.Restart(WithOnlyThePoolAndPicnic);
    }

    // A location's games come to the arcade with the first party there.
    private void WithOnlyThePoolAndPicnic(Player player)
    {
        // The saved string ends each place with a bar, so this one reads as two places. Park and
        // Beach are checked as absent to show that the list filters the shelves.
        player.OpenArcade("Pool|Picnic|");
        player.Expect(player.Sees("Pool games") && player.Sees("Picnic games") && !player.Sees("Park games") && !player.Sees("Beach games"));
        player.Expect(player.Sees($"Level_{Scenes.PoolGetInCirclesParamsSelection}") && player.Sees($"Level_{Scenes.PicnicFlySnakeCreator}"));
        player.Tap("Close arcade");
        player.Restart(WithArcade);
    }

    /// <summary>
    /// Fits only where home leads to the start menu, as from the map or the album. From the start
    /// menu itself home is the main menu, which is why the loop over the openings does not use
    /// this.
    /// </summary>
    private static void ReturnHome(Player player)
    {
        player.GoHome();
        player.WaitForScene(Scenes.StartMenu);
    }

    private static void VisitAlbum(Player player)
    {
        player.Step("Coming back from the album begins a new order");
        // Has to be taken before the album is opened, since it is compared with the order that is
        // current after the return.
        var before = OrderController.Order;
        player.Tap("Album");
        player.WaitForScene(Scenes.CollectionBoard);
        ReturnHome(player);
        player.Expect(OrderController.Order != before);
    }

    private static void SeeEveryOpening(Player player)
    {
        ReturnHome(player);
        // Keeps types, not objects, because the scene is entered anew on each visit and its
        // openings must still be recognised.
        var unseen = player.FindAll<IncomeStateBase>().Select(opening => opening.GetType()).ToHashSet();
        for (var visit = 0; unseen.Count > 0; visit++)
        {
            player.Expect(visit < MostVisits);
            var opening = player.Find<IncomeStateBase>(each => each.IsActiveNow);
            // Remove is true only the first time a type turns up, so a repeated opening skips the
            // waits and pictures and goes straight round again.
            if (unseen.Remove(opening.GetType()))
            {
                player.Wait(0.5f);
                player.Shot(opening.GetType().Name);
                player.WaitUntil(() => player.Find<MissionTypeSelection>().IsActiveNow, within: 12);
                player.Wait(1);
                player.Shot($"After {opening.GetType().Name}");
                // Whichever opening ran, it must leave her on that opening's own chair, give or
                // take a hundredth of a unit.
                player.Expect(Vector2.Distance(ClientHolder.Orvina.Node.Position2D, opening._orvinaChairPos.Position2D) < 0.01f);
            }
            player.GoHome();
            player.WaitForScene(Scenes.MainMenu);
            player.PressPlay();
        }
        // The trip home before the loop began order 2. However many visits followed through the
        // main menu, none of them may have begun another.
        player.ExpectEqual(2, OrderController.Order.Index);
    }

    private void WithArcade(Player player)
    {
        Prefs.SetString(LocationItem.VISITEDLOCATION_KEY, "Park|Beach|");
        // With the type question removed, ChoosePartyType in BeginParty returns before it waits
        // for the question's panel, after tapping on to the next step if that is offered.
        player.TurnOn(ConfigKey.AB_Arcade_machine, ConfigKey.AB_Remove_type);
        player.UseTestAds();
        player.Open(Scenes.StartMenu);
        player.Step("The arcade waits for the player");
        var mission = player.Find<MissionTypeSelection>(state => state.IsActiveNow);
        // No input is given for these seconds, so the check after them shows that the arcade does
        // not pass by itself.
        player.Wait(8);
        player.Shot("The arcade");
        player.Expect(player.Sees("Arcade machine"));
        player.Tap("Arcade");
        player.Wait(1);
        player.Shot("Its games");
        player.Expect(player.Sees("Park games") && player.Sees("Beach games") && !player.Sees("Pool games"));
        player.Tap("Close arcade");
        player.BeginParty();

        player.Step("A game from the arcade");
        player.GoHome();
        player.PassRateMe(Scenes.StartMenu);
        player.Tap("Arcade");
        player.Wait(1);
        player.Tap($"Level_{Scenes.ParkPinata}");
        player.PassRateMe(Scenes.ParkPinata);
        player.Wait(2);
        player.GoHome();
        player.PassRateMe(Scenes.StartMenu);
    }
}
