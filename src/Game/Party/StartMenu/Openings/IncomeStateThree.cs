/*
 * Plays the opening in which Orvina follows a path of waypoints instead of walking straight to her
 * chair. Pass reacts on the way, and SitDown runs at the path's end.
 */
namespace ZideridVelora.Party.StartMenu.Openings;

/// <summary>Orvina goes round the room to her chair, past her father, who hurries off.</summary>
internal sealed class IncomeStateThree : IncomeStateBase
{
    private const float _speedOfPapaMoveAway = 2.2f;
    private const float _durationOfCameraMove = 1.5f;

    [Authored] internal WayPath _orvinaPath;
    [Authored] internal Node _papaWalkAwayPosition;

    protected override IEnumerator IEProcess()
    {
        Begin(withPapa: true);
        yield return Wait.Seconds(Orvina.PlayAnimation(AnimType.Joy_1));
        _catWishController.Lauch();
        Orvina.PlayAnimation(AnimType.OnCatReact);
        yield return _orvina.CharacterMovement.MoveByPathBySpeed(_orvinaPath.GetPositions(), onComplete: SitDown).OnWaypoint(Pass);
        var papa = _papa.CharacterMovement;
        // Nobody waits for this walk, so the next state starts while Papa may still be on his way;
        // he turns towards Orvina on arrival.
        papa.MoveToBySpeed(_papaWalkAwayPosition, _speedOfPapaMoveAway, () => papa.RefreshRotation(_orvina.Node.Position));
        _catWishController.Lauch();
        LaunchLastPhrase();
    }

    private void Pass(int waypoint)
    {
        // Only waypoint 1 sets off the camera and Papa's trick, so _orvinaPath needs to reach that
        // index.
        if (waypoint != 1)
            return;
        ShowRoom(_durationOfCameraMove);
        _papa.CharacterAnimations.PlayAnimation(AnimType.FunAction9);
    }
}
