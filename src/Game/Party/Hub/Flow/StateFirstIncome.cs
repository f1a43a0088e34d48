/*
 * Opens the hub on a party's first visit. It places everyone, starts the client's dance and the
 * guests' shared entrance wish, then opens play in the same call without waiting for either to
 * finish. StateSecondIncome takes this role on later visits.
 */
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Viewing;
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.Hub.Flow;

/// <summary>The party arrives: the client dances, and the guests run in.</summary>
internal sealed class StateFirstIncome : ArrivalState
{
    private static readonly string[] Invitations = ["velora_n_86", "velora_n_87", "velora_n_112", "velora_n_113"];

    /// <summary>The wish that all the guests act out together.</summary>
    [Authored] internal WishBase _entrance;
    [Authored] internal LocationPersonTutorial _locationPersonTutorial;
    [Authored] internal TutorialCameraFirstVisit tutorialCameraFirstVisit;

    public override void EndStateLogic() { }

    protected override void StateStartedLogic()
    {
        PlaceEveryone();
        _clientHolder.Client.CharacterAnimations.Play(new AnimRandomDanceSingle());
        AudioController.PlayVoice("velora_21");
        _entrance.StartWish(Guests).OnAborted += _ => Log.Info("<color=black>_entrance_OnAborted</color>");
        StartGameplay();
    }

    private void StartGameplay()
    {
        _levelsPanel.Show();
        // Comes before the wish controller's Lauch below, so that everyone is already registered
        // when wishes start.
        RegisterEveryone();
        _locationPersonTutorial.Init(Everyone);
        // MouseDrag can be null, and OfType drops those people from the list.
        tutorialCameraFirstVisit.InitMouseDragCharacters(Everyone.Select(person => person.MouseDrag).OfType<MouseDrag>());
        AudioController.PlayVoice(Dice.Pick(Invitations));
        _locationPersonTutorial.Lauch();
        _wishController.Lauch();
    }
}
