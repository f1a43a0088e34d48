using ZideridVelora.Pool.WaterSlide.Animations;

namespace ZideridVelora.Pool.WaterSlide.Scene;

/// <summary>
/// The slider's moves on the swim ring: lying back in it with the arms along its rim, and one short action for each reaction
/// on the slide. The three rings are props: the back half behind the rider, the front half over the legs.
/// </summary>
[CastContent]
internal static class SlideClips
{
    public const string Art = "/Pool/WaterSlide/";

    public const string Lie = "slide_lie";

    /// <summary>The swim rings that a racer may get, in the order of their props.</summary>
    public static readonly (PropsType Props, string Name)[] Rings =
        [(PropsType.Props_Float_0, "ring-stripes"), (PropsType.Props_Float_1, "ring-duck"), (PropsType.Props_Float_2, "ring-stars")];

    public static void AddTo(CastBook book)
    {
        foreach (var (props, name) in Rings)
            book.Skin($"prop/{props}").Set("prop_back", Art + name + "-back").Set("prop_front", Art + name + "-front");

        var lie = book.Cycle(Lie, 2, c => c.Lying().At(1).Lying(bob: 5).Head(-4, 6, 4));
        var plays = book.Repertoire;
        plays.SubState(AnimSubState.SlideRing, new(Idle: lie, ActsByIndex: true));
        plays.Action(AnimationProvider.MoveActionTriggerIndex, book.Once("slide_move", 0.8f, c => c.Lying()
            .At(0.4f).Lying(bob: 6).Face(Mood.Laughing).Head(4, 8).At(0.8f).Lying()), AnimSubState.SlideRing);
        plays.Action(AnimationProvider.WaveActionTriggerIndex, book.Once("slide_wave", 1.2f, c => c.Lying()
            .At(0.3f).Lying().ArmR(-150, -30).Face(Mood.Laughing).At(0.6f).Lying().ArmR(-150, 10).At(0.9f).Lying().ArmR(-150, -30)
            .At(1.2f).Lying()), AnimSubState.SlideRing);
        plays.Action(AnimationProvider.FountainReactionTriggerIndex, book.Once("slide_fountain", 1.2f, c => c.Lying()
            .At(0.25f).Lying(bob: 12).Arms(150, 20).Face(Mood.Amazed).At(0.8f).Lying(bob: 16).Arms(160, 10).Face(Mood.Laughing)
            .At(1.2f).Lying()), AnimSubState.SlideRing);
        plays.Action(AnimationProvider.WhirlpoolReactionTriggerIndex, book.Once("slide_whirlpool", 1.6f, c => c.Lying()
            .At(0.3f).Lying().Lean(14).Head(14, -6).Arms(120, 40).Face(Mood.Scared).At(0.8f).Lying().Lean(-14).Head(-14, 6)
            .Arms(120, 40).At(1.3f).Lying().Lean(10).Head(10).Face(Mood.Amazed).At(1.6f).Lying()), AnimSubState.SlideRing);
        plays.Action(AnimationProvider.SpeedUpReactionTriggerIndex, book.Once("slide_speed_up", 1, c => c.Lying()
            .At(0.2f).Lying().Lean(14).Arms(60, -20).Face(Mood.Laughing).At(0.7f).Lying().Lean(12).Arms(70, -20)
            .At(1).Lying()), AnimSubState.SlideRing);
        plays.Action(AnimationProvider.SlowDownReactionTriggerIndex, book.Once("slide_slow_down", 1, c => c.Lying()
            .At(0.2f).Lying().Lean(-10).Head(-8).Face(Mood.Sad).At(0.7f).Lying().Lean(-8).At(1).Lying()), AnimSubState.SlideRing);
        plays.Action(AnimationProvider.JumpReactionTriggerIndex, book.Once("slide_jump", 1.2f, c => c.Lying()
            .At(0.3f).Lying().Arms(150, 10).Face(Mood.Laughing).Head(6, 8, 10).At(0.9f).Lying().Arms(140, 20).At(1.2f).Lying()),
            AnimSubState.SlideRing);
        plays.UsesProp($"prop/{Rings[0].Props}", lie, "slide_move", "slide_wave", "slide_fountain", "slide_whirlpool",
            "slide_speed_up", "slide_slow_down", "slide_jump");
    }

    // Seated low in the ring, leaning back with the legs over its front and the hands on its rim.
    private static Choreography Lying(this Choreography c, float bob = 0) => c.Rest()
        .Sit(Choreography.SeatHeight - 30 + bob, kickR: 70, kickL: 58).Lean(-12).Arms(30, 40).Face(Mood.Glad);
}
