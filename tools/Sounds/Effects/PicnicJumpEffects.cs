using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The picnic's jump run through the trees.</summary>
internal static class PicnicJumpEffects
{
    public static Recipe[] All =>
    [
        // Light steps on planks, two a beat, the second a little duller.
        Loop("SFX_step_on_wood_loop", 1, Footstep(900) + Knock(420) * 0.4 + (Footstep(760) + Knock(380) * 0.4).At(0.5)),
        // The push off a plank as a jump starts.
        Effect("SFX_landing", Thud(210) * 0.8 + Knock(520).At(0.02) * 0.5 + Whoosh(700, 1500, 0.22).At(0.05) * 0.35),
        // A board dropped into its gap in the bridge.
        Effect("SFX_add_wood_block", Knock(330) + Thud(170).At(0.03) * 0.7 + Knock(460).At(0.12) * 0.35 + Sparkle(0.4).At(0.15) * 0.2),
        // A soft landing on a stump.
        Effect("JumpDown", Thud(180) + Rustle(0.2, 2600) * 0.3),
    ];
}
