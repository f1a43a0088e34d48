using Workbench.Plays.Shared;
using ZideridVelora.Party.Invitation.Papers;

namespace Workbench.Plays.Invitations;

/// <summary>
/// The invitation at five later parties in one run, as a child who plays on meets it: a card on the square paper, one on the
/// circle, the star bought, a saved card sent again, and a card on the first paper, whose eraser zooms in and out while the
/// collection holds the most. The invitation's own play reaches these only after restarts, which end a bench, so a bench by
/// this name measures the invitation's later steps. It goes on from whatever cards the data folder holds, so that it can
/// measure them after many parties (`--data`, on a copy of a folder that a long road left).
/// </summary>
internal sealed class LaterInvitationsPlay : PlayThrough
{
    private const string CoinsKey = "COINS_KEY";

    public override string? BenchedScene => nameof(Scenes.Invitation);

    public override void Play(Player player)
    {
        PartyPreparation.HavePlayed(2);
        Prefs.SetInt(CoinsKey, 100);
        var cards = InvitationPlaySteps.SavedCards;
        player.ArriveAtInvitation(LocationType.Beach);
        player.MakeSquareCard();
        player.LeaveInvitation(Scenes.BeachMainLocationDecoration, cards: ++cards);

        player.ArriveAtInvitation(LocationType.Pool);
        player.ChoosePaper(PaperFormType.Circle);
        player.DecorateCard(choice: 1);
        player.LeaveInvitation(Scenes.PoolMainLocationDecoration, cards: ++cards);

        player.ArriveAtInvitation(LocationType.Picnic);
        player.MakeStarCard();
        player.ExpectEqual(20, Prefs.GetInt(CoinsKey));
        player.LeaveInvitation(Scenes.PicnicLocationDecoration, cards: ++cards);

        player.ArriveAtInvitation(LocationType.Park);
        player.ChooseFinishedCard(isPreset: false);
        player.LeaveInvitation(Scenes.ParkLocationDecoration, cards: cards);

        player.ArriveAtInvitation(LocationType.Beach);
        player.ChoosePaper(PaperFormType.Rectangle);
        player.DecorateCard();
        player.LeaveInvitation(Scenes.BeachMainLocationDecoration, cards: ++cards);
    }
}
