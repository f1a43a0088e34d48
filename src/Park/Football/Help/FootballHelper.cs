/*
 * Turns the silence reported by TouchActivity into hints, and takes them away at the next touch or
 * key. StartHelping and StopHelping work by switching TouchActivity on and off, while the
 * subscriptions last as long as this component is enabled. Each spell of silence brings the arrow,
 * the cloud with the ball and a tapping hand, and sometimes a spoken phrase.
 */
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Help;

/// <summary>Shows a child who has stopped playing which footballer is theirs, what it wants, and the button to press.</summary>
internal sealed class FootballHelper : Component
{
    private const float KickingReach = 1.5f;

    [Authored] internal PlayerController player;
    [Authored] internal Sprite ballToWishCloud;
    [Authored] internal TouchActivity touchActivity;
    [Authored] internal Node leftButton;
    [Authored] internal Node rightButton;
    [Authored] internal Node kickButton;
    private FingerTutorial? _hand;

    public void StartHelping() => touchActivity.Enabled = true;

    public void StopHelping()
    {
        touchActivity.Enabled = false;
        // With TouchActivity off, its update no longer clears the hints, so they are hidden here.
        HidePlayerArrowAndCloud();
    }

    protected override void OnCreate() => touchActivity.Enabled = false;

    protected override void OnEnable()
    {
        touchActivity.OnNonActivity += SayNarratorHelpPhrase;
        touchActivity.OnNonActivity += ShowPlayerArrowAndCloud;
        touchActivity.OnActivityRegistered += HidePlayerArrowAndCloud;
    }

    protected override void OnDisable()
    {
        touchActivity.OnNonActivity -= SayNarratorHelpPhrase;
        touchActivity.OnNonActivity -= ShowPlayerArrowAndCloud;
        touchActivity.OnActivityRegistered -= HidePlayerArrowAndCloud;
        _hand?.Stop();
    }

    private static void SayNarratorHelpPhrase() => FootballNarrator.TrySayHelpPhrase();

    private void ShowPlayerArrowAndCloud()
    {
        player.Character.FootballHelpingArrow.AllowActivity();
        player.Character.CloudWish.InitItemInCloud(ballToWishCloud).ShowCloud();
        // A ball at -0.5 from the player calls for the left button, at 1 for the kick and at 2 for
        // the right; at exactly 0 it is the kick.
        var toBall = player.ball.Node.Position.X - player.Node.Position.X;
        // The signal repeats while nobody plays, so the last hand goes before a new one comes.
        _hand?.Stop();
        _hand = Hints.Tap(toBall < 0 ? leftButton : toBall < KickingReach ? kickButton : rightButton);
    }

    private void HidePlayerArrowAndCloud()
    {
        player.Character.FootballHelpingArrow.DisallowActivity();
        player.Character.CloudWish.HideCloud();
        _hand?.Stop();
        _hand = null;
    }
}
