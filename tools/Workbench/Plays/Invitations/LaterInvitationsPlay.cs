using Workbench.Plays.Shared;
using ZideridVelora.Party.Invitation.Papers;

namespace Workbench.Plays.Invitations;

/// <summary>
/// The invitation at four later parties in one run, as a child who plays on meets it: a card on the square paper, one on the
/// circle, the star bought, then a saved card sent again. The invitation's own play reaches these only after restarts,
/// which end a bench, so a bench by this name measures the invitation's later steps.
/// </summary>
internal sealed class LaterInvitationsPlay : PlayThrough
{
    private const string CoinsKey = "COINS_KEY";

    public override string? BenchedScene => nameof(Scenes.Invitation);

    public override void Play(Player player)
    {
        PartyPreparation.HavePlayed(2);
        Prefs.SetInt(CoinsKey, 100);
        player.ArriveAtInvitation(LocationType.Beach);
        player.MakeSquareCard();
        player.LeaveInvitation(Scenes.BeachMainLocationDecoration, cards: 1);

        player.ArriveAtInvitation(LocationType.Pool);
        player.ChoosePaper(PaperFormType.Circle);
        player.DecorateCard(choice: 1);
        player.LeaveInvitation(Scenes.PoolMainLocationDecoration, cards: 2);

        player.ArriveAtInvitation(LocationType.Picnic);
        player.MakeStarCard();
        player.ExpectEqual(20, Prefs.GetInt(CoinsKey));
        player.LeaveInvitation(Scenes.PicnicLocationDecoration, cards: 3);

        player.ArriveAtInvitation(LocationType.Park);
        player.ChooseFinishedCard(isPreset: false);
        player.LeaveInvitation(Scenes.ParkLocationDecoration, cards: 3);
    }
}
