/*
 * Plays the way out of the menu and then switches to the StartMenu scene. The wishes are stopped
 * and their persons sent to their points while the camera moves back to its start. After a short
 * delay the door opens, and papa's exit runs as a routine of its own beside the walk of Orvina and
 * the cat.
 */
using ZideridVelora.Party.Hub.Wishes;

namespace ZideridVelora.Party.MainMenu;

/// <summary>The guests gather, the door opens, and Orvina and the cat follow her father to it.</summary>
internal sealed class AfterPlayPressedPhase : MenuPhase
{
    private const float DoorDelay = 0.5f;
    private const float WalkSeconds = 2;
    private const float PapaStepSeconds = 0.5f;

    [Authored] internal Node _startOrvinaPos;
    [Authored] internal Node _startCatPos;
    [Authored] internal MainMenuDoor _mainMenuDoor;
    [Authored] internal WishAllGoToPoints _wishAllGoToPoints;
    [Authored] internal WishController _wishController;

    /// <summary>Papa leaves by these two points, and between them passes behind the wall.</summary>
    [Authored] internal Node _doorway;
    [Authored] internal Node _hall;
    [Authored] internal int _hallOrder;

    protected override IEnumerator IeProcess()
    {
        _wishController.Stop();
        _wishAllGoToPoints.StartWish(_wishController.Persons);
        CameraController.Instance.MoveTo(_startCamParam.Node, CameraSeconds);
        yield return Wait.Seconds(DoorDelay);

        _orvina.CharacterAnimations.ResetToIdleImmediate();
        (_orvina.Node.Position, _cat.Node.Position) = (_startOrvinaPos.Position, _startCatPos.Position);
        _mainMenuDoor.OpenRight();
        StartRoutine(IePapaGoesIn());
        _orvina.CharacterMovement.MoveTo(_endOrvinaPos, WalkSeconds, () => _orvina.CharacterAnimations.JoyRandom());
        _cat.CharacterMovement.MoveTo(_endCatPos, WalkSeconds);
        // The scene changes by the clock and not on the walkers' arrival. Papa's two steps of 0.5
        // s each fit into these 2 s.
        yield return Wait.Seconds(WalkSeconds);

        Report("EndScene");
        SceneLoader.SwitchToScene(Scenes.StartMenu);
    }

    private IEnumerator IePapaGoesIn()
    {
        _papa.CharacterAnimations.ResetToIdleImmediate();
        yield return _papa.CharacterMovement.MoveTo(_doorway, PapaStepSeconds);
        // Changed at the doorway, between the two steps, so that he keeps his usual order up to
        // the door and passes behind the wall after it.
        _papa.SetSortingOrder(_hallOrder);
        yield return _papa.CharacterMovement.MoveTo(_hall, PapaStepSeconds);
        _papa.Activate(false);
    }
}
