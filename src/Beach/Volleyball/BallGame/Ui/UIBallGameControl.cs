/*
 * Handles a set of control buttons as one: SetBallGameCharacter gives them all the same player,
 * and ShowButtons slides them in list order through a routine.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.BallGame.Ui;

/// <summary>The control buttons as a group: bound to one player, shown and hidden one after another.</summary>
internal sealed class UIBallGameControl : Component
{
    private const float StaggerSeconds = 0.1f;

    [Authored] internal List<UIBallGameCharacterButton> _uIBallGameCharacterButtons = [];
    private Routine? _showing;

    public void SetBallGameCharacter(BallGameCharacter character) =>
        _uIBallGameCharacterButtons.ForEach(button => button.SetCharacter(character));

    public void ShowButtons(bool show)
    {
        // Stops a run still under way, or a show and a hide would overlap and leave some buttons
        // in the wrong state.
        StopRoutine(_showing);
        _showing = StartRoutine(IeShowButtons(show));
    }

    protected override void OnComposed()
    {
        // A list filled in by hand is kept; only an empty one is gathered from the children,
        // hidden ones included.
        if (_uIBallGameCharacterButtons.Count == 0)
            _uIBallGameCharacterButtons = Node.GetAllInChildren<UIBallGameCharacterButton>(includeInactive: true);
    }

    private IEnumerator IeShowButtons(bool show)
    {
        foreach (var button in _uIBallGameCharacterButtons)
        {
            button.Show(show);
            // Three buttons thus start at about 0, 0.1 and 0.2 seconds.
            yield return Wait.Seconds(StaggerSeconds);
        }
    }
}
