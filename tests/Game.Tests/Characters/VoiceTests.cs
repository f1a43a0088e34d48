using ZideridVelora.Characters.Animations;
using ZMR.Localization;

namespace ZideridVelora.Tests.Characters;

public sealed class VoiceTests : CharacterTest
{
    [Fact]
    public void A_line_that_cuts_off_another_moves_the_mouth_until_its_own_end()
    {
        LocalizationManager.Initialize(new LocalizationResources(), Languages.Language.English);
        Step(10);
        var orvina = Place();
        var animator = ((CharacterAnimator)orvina.CharacterAnimations).Animator;
        var first = orvina.Voice.Talk("velora_18").Playing();
        Step(5);
        orvina.Voice.Talk("velora_5");
        Step(5);
        Assert.True(first == null);
        Assert.True(orvina.Voice.IsTalkingNow && animator.GetBool(AnimatorParameters.Talking));

        RunUntil(() => !orvina.Voice.IsTalkingNow);
        Assert.False(animator.GetBool(AnimatorParameters.Talking));
    }
}
