/*
 * Walks the person to the wish's node, swaps the scene's ball for one among their props, and lets
 * them play for 10 to 15 seconds before the closing clip. RestoreScene shows the scene's ball
 * again, at the routine's end as on an abort.
 */
namespace ZideridVelora.Party.Hub.Wishes.Items;

/// <summary>Keeps a ball in the air.</summary>
internal sealed class WishBallActivity : SoloWish
{
    [Authored] internal Node _ball;
    [Authored] internal PropsParams _props = new(PropsType.Ball);

    protected override IEnumerator IeLogic()
    {
        yield return WalkTo(Node);
        _ball.Active = false;
        Movement.RefreshRotationLookAt(right: true);
        Clothes.EquipProps(_props);
        var firstKick = Animations.PlayAnimation(AnimType.ball_activity_start);
        // The start clip's length is the delay, so the sound sets in as that clip ends.
        CallLater(() => BeachMainLocationSoundManager.PlayBallActivitySound(true), firstKick, realTime: true);
        yield return Linger(10, 15);

        BeachMainLocationSoundManager.PlayBallActivitySound(false);
        Animations.StopLoopAction();
        // The prop stays on until the closing clip has had its time.
        yield return Wait.Seconds(Animations.GetAnimDuration(AnimType.ball_activity_end));
        Clothes.RemoveAllProps();
        RestoreScene();
    }

    protected override void RestoreScene() => _ball.Active = true;

    protected override void Interrupt(LocationPerson? aborter)
    {
        Halt();
        BeachMainLocationSoundManager.PlayBallActivitySound(false);
    }
}
