/*
 * Gives the figure its skins and loops a talking clip on the mouth track for as long as the
 * localised audio lasts. A star click, heard through a static event, plays a joy animation that
 * gives way to idle when its time is up.
 */
using ZMR.RateMe;

namespace ZideridVelora.Common.RateMe;

/// <summary>Orvina beside the dialogue: she asks the question, and is glad of any answer.</summary>
internal sealed class RateMeHostess : Component
{
    private const int MouthTrack = CharacterAnimationUI.BlinkTrack + 1;

    [Authored] internal CharacterAnimationUI _animations;

    protected override void OnEnable() => StarScript.OnStarClicked += Thank;

    protected override void OnStart()
    {
        Node.Require<SkeletonGraphic>().Skeleton.SetSkin([.. CastLook.Of(CharacterType.Orvina).Skins]);
        var figure = Node.Require<SkeletonAnimation>();
        figure.Play(CastRig.TalkClip, loop: true, MouthTrack);
        // Without audio the delay is 0, so the mouth stops instead of looping on.
        CallLater(() => figure.PlayEmpty(MouthTrack), RateMeModule.GetLocalisedAudio()?.Length ?? 0);
    }

    protected override void OnDisable() => StarScript.OnStarClicked -= Thank;

    private void Thank(bool positive, float x)
    {
        // Drops the return to idle left by an earlier click, which would cut the new joy animation
        // short.
        CancelCalls(Rest);
        CallLater(Rest, _animations.PlayAnimation(AnimType.Joy_1));
    }

    private void Rest() => _animations.PlayAnimation(AnimType.IdleAnimation, loop: true);
}
