/*
 * Plays the invitation scene through six parties in a chain, each handing the next to Restart.
 * Saved cards carry over from party to party, so the order matters: each count that
 * LeaveInvitation expects builds on the parties before. The first party also tries hurried second
 * taps, drops in the wrong place and a pause; the later ones lean on the shared steps of
 * InvitationPlaySteps.
 */
using Workbench.Plays.Shared;
using ZideridVelora.Common.Photos;
using ZideridVelora.Party.Invitation;
using ZideridVelora.Party.Invitation.Panels;
using ZideridVelora.Party.Invitation.Papers;
using ZideridVelora.Party.Invitation.Posting;
using ZideridVelora.Party.Invitation.Saved;
using Kind = ZideridVelora.Party.Invitation.InvitationDecorType;

namespace Workbench.Plays.Invitations;

/// <summary>Six parties: a card on each paper, then a saved card and a preset one. The child is hasty and clumsy.</summary>
internal sealed class InvitationPlay : PlayThrough
{
    private const string CoinsKey = "COINS_KEY";

    public override void Play(Player player)
    {
        PartyPreparation.HavePlayed(2);
        // Unreadable saved data has to count as an empty collection: this party must end with
        // exactly one card.
        Prefs.SetString(InvitationsCollection.PrefsString, "{ damaged");
        player.ArriveAtInvitation(LocationType.Park);
        player.Wait(2);
        player.Shot("intro");
        player.WaitForStep(Kind.Paper);
        player.Wait(3.6f);

        player.Step("A paper that costs coins is refused; of two quick taps the second counts");
        var papers = player.Shelf();
        player.Tap(papers[(int)PaperFormType.Star]);
        player.Wait(4);
        player.Expect(!player.Sees<InvitationPaperObject>());
        player.Tap(papers[(int)PaperFormType.Circle]);
        TapAsItLeaves(player, papers[(int)PaperFormType.Rectangle]);
        player.WaitForStep(Kind.Frame);
        // The pattern matches a list of exactly one paper, so a circle left beside the rectangle
        // fails too.
        player.Expect(player.FindAll<InvitationPaperObject>() is [{ InvitationPaperConfig.PaperFormType: PaperFormType.Rectangle }]);

        TapTwice(player, Kind.Frame, then: Kind.Eraser);
        // Choosing an eraser does not end its step, so the step waited for is the same one; the
        // rubbing below ends it.
        TapTwice(player, Kind.Eraser, then: Kind.Eraser);
        player.Wait(3.6f);
        player.Shot("scribble");
        player.Rub(player.Find<EraserAction>().Drawable, () => player.RunningStep() != Kind.Eraser);
        DragStickers(player);
        TapTwice(player, Kind.StickersRight, then: Kind.Envelope);
        TapTwice(player, Kind.Envelope, then: Kind.EnvelopePacking);
        WatchPacking(player);

        player.Step("A stamp dropped beside the envelope goes back");
        player.Wait(1.5f);
        player.Drag(player.Find<InvitaionStamp>(), new Vector2(5, 4.5f));
        player.PauseAndResume();
        player.Expect(!player.Sees<InvitationStampObj>());
        player.LeaveInvitation(Scenes.ParkLocationDecoration, cards: 1);
        player.Restart(DragSquarePaper);
    }

    /// <summary>
    /// Presses a button of a panel that is already closing. The button has to be fetched before the
    /// first tap, as Shelf waits for the panel to rest. The check at the end proves that the press
    /// arrived; without it, a tap that missed would pass for one rightly ignored.
    /// </summary>
    private static void TapAsItLeaves(Player player, UIButtonBase button)
    {
        var wasPressed = false;
        button.OnButtonPressed += _ => wasPressed = true;
        var rect = button.RectTransform.ScreenRect;
        player.Hold(Target.Pixel(rect.Center + new Vector2(rect.Width / 3, 0)), 0.04f);
        player.Expect(wasPressed);
    }

    private static void TapTwice(Player player, Kind kind, Kind then)
    {
        player.WaitForStep(kind);
        var shelf = player.Shelf();
        // Counted before either tap, so one more item is right, and two more would mean that the
        // second tap made one as well.
        var before = player.FindAll<DecorItemGameObject>().Count;
        player.Step($"{kind}: a second tap as the panel leaves makes nothing");
        player.Tap(shelf[1]);
        TapAsItLeaves(player, shelf[0]);
        player.WaitForStep(then);
        player.ExpectEqual(before + 1, player.FindAll<DecorItemGameObject>().Count);
    }

    private static void DragStickers(Player player)
    {
        player.Wait(1.5f);
        var (button, bin) = (player.Shelf()[0], player.Find<InvitationTrash>());
        player.Down(button);
        player.MoveTo(new Vector2(5.4f, -1), 0.5f);
        player.Wait(0.6f);
        player.Step("A sticker let go beside the paper goes into the bin; on the paper it finds its place");
        player.Expect(bin.IsShown);
        player.Up();
        player.Wait(1);
        player.Expect(!bin.IsShown && !player.Sees<InvitationDecorItemEditor>());

        player.Drag(button, new Vector2(1, 1));
        player.WaitForStep(Kind.StickersRight);
        // Let go at x = 1, the sticker must still end up left of -2: it moves to its own place on
        // the paper.
        player.Expect(!bin.IsShown && player.Find<InvitationDecorItemEditor>().Node.Position.X < -2);
    }

    private static void WatchPacking(Player player)
    {
        // The waits add up, so the shots fall about 1.7, 2.4, 3.0 and 3.4 s into the watching.
        foreach (var seconds in new[] { 1.7f, 0.7f, 0.6f, 0.4f })
        {
            player.Wait(seconds);
            player.Shot("packing");
        }
        player.WaitForStep(Kind.Stamp);
    }

    private void DragSquarePaper(Player player)
    {
        player.ArriveAtInvitation(LocationType.Beach);
        player.MakeSquareCard();
        player.LeaveInvitation(Scenes.BeachMainLocationDecoration, cards: 2);
        player.Restart(OnlyNewCards);
    }

    private void OnlyNewCards(Player player)
    {
        player.TurnOn(ConfigKey.AB_Only_custom);
        player.ArriveAtInvitation(LocationType.Pool);
        // Checked before ChoosePaper, which would quietly pass through the collection if it came
        // up; here the papers must come first although two cards are saved.
        player.WaitForStep(Kind.Paper);
        player.ChoosePaper(PaperFormType.Circle);
        player.DecorateCard(choice: 1);
        player.LeaveInvitation(Scenes.PoolMainLocationDecoration, cards: 3);
        player.Restart(BuyStarPaper);
    }

    private void BuyStarPaper(Player player)
    {
        Prefs.SetInt(CoinsKey, 100);
        player.SetRemoteValue(ConfigKey.AB_Only_custom, "1");
        player.ArriveAtInvitation(LocationType.Picnic);
        player.MakeStarCard();
        // Of 100 coins 20 are left, so the star paper must cost 80 and be paid for once.
        player.ExpectEqual(20, Prefs.GetInt(CoinsKey));
        player.LeaveInvitation(Scenes.PicnicLocationDecoration, cards: 4);
        player.Restart(SendFinishedCard, false);
    }

    /// <summary>
    /// Runs for the saved card and then for the preset one, where the chain ends. Sending a
    /// finished card must not store another, so four are expected both times.
    /// </summary>
    private void SendFinishedCard(Player player, bool isPreset)
    {
        player.ArriveAtInvitation(LocationType.Park);
        player.ChooseFinishedCard(isPreset);
        player.LeaveInvitation(Scenes.ParkLocationDecoration, cards: 4);
        if (!isPreset)
            player.Restart(SendFinishedCard, true);
    }
}
