/*
 * Tests a character's speech: the talking animation that goes with a voice line, and the data that
 * pairs mouth cues with sprites. The first test needs localization initialized before any line is
 * spoken.
 */
using ZideridVelora.Characters.Animations;
using ZideridVelora.Characters.Speech;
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
        // The second line starts while the first still plays. The end of the first must not clear
        // the Talking flag, which belongs to the newer line until that one finishes.
        orvina.Voice.Talk("velora_5");
        Step(5);
        Assert.True(first == null);
        Assert.True(orvina.Voice.IsTalkingNow && animator.GetBool(AnimatorParameters.Talking));

        RunUntil(() => !orvina.Voice.IsTalkingNow);
        Assert.False(animator.GetBool(AnimatorParameters.Talking));
    }

    [Fact]
    public void A_cue_file_reads_into_mouth_shapes_and_a_shape_shows_the_first_picture_paired_with_it()
    {
        var cues = RecordJson.Read<LipsingData>("""
            {
              "metadata": { "soundFile": "velora_18.ogg", "duration": 1.25 },
              "mouthCues": [ { "start": 0.0, "end": 0.4, "value": "B" }, { "start": 0.4, "end": 1.25, "value": "X" } ]
            }
            """)!;
        Assert.Equal(("velora_18.ogg", 1.25), (cues.metadata.soundFile, cues.metadata.duration));
        Assert.Equal([(0.4, "B"), (1.25, "X")], cues.mouthCues.Select(cue => (cue.end, cue.value)));

        var (open, shut) = (Sprite.Load("Game/Characters/Face/mouth_oh"), Sprite.Load("Game/Characters/Face/mouth_smile"));
        // "B" is paired twice and the earlier entry wins, so Get gives the open mouth. Lookup is
        // case-sensitive, and a shape without a pair gives null.
        var pairs = new LipsingPairs { LipsingPairParam = [new("B", open), new("X", shut), new("B", shut)] };
        Assert.Same(open, pairs.Get("B"));
        Assert.Null(pairs.Get("b"));
    }
}
