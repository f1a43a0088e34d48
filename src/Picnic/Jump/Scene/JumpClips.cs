using ZideridVelora.Picnic.Jump.Player;

namespace ZideridVelora.Picnic.Jump.Scene;

/// <summary>
/// The cast's moves on the jump run: the take-off and landing, the fall to the ground, the climbs up the stairs and a ladder,
/// and the hop onto the rope's handle. Each climb and the fall carry the figure to where the clip's moment then puts the
/// character, so that nothing jumps when it does.
/// </summary>
[CastContent]
internal static class JumpClips
{
    public const float StairsSeconds = 3;
    public const float LadderSeconds = 3;
    public const float FallSeconds = 1.8f;

    /// <summary>The characters' scale on the run; the figure's own pixels are divided by it.</summary>
    private const float Scale = JumpTemplates.CharacterScale;

    public static void AddTo(CastBook book)
    {
        var idle = book.Cycle("jump_idle", 2, c => c.Arms(12, 14).Face(Mood.Glad).Breathe(2));
        var walk = book.Cycle("jump_walk", Gait.Walk.Seconds, c => c.Steps(Gait.Walk, swing => c.ArmR(-swing * 26, 20).ArmL(swing * 26, 20)));
        book.Repertoire.SubState(AnimSubState.PicnicJump, new(Idle: idle, Move: walk));

        book.Action(AnimType.Jump_Start, 0.3f, c => c.Face(Mood.Intent)
            .At(0.12f).Hips(0, -30).Lean(10).Arms(-20, 30)
            .At(0.3f).Jump(20).Lean(-4).Arms(150, 10).Feet(10, 10).Face(Mood.Laughing));
        // The moment comes late in the clip, where no cross-fade from the flight still holds it.
        book.Action(AnimType.Jump_End, 0.5f, c => c.Jump(10).Arms(120, 10)
            .At(0.12f).Hips(0, -34).Lean(12).Arms(40, 40).Face(Mood.Glad)
            .At(0.3f).Hips(0, -6).Lean(0).Arms(14, 14)
            .At(0.44f).Hips(0, 0).Arms(12, 14).Event(nameof(PlayerJumpAnimationEvents.EndJump))
            .At(0.5f).Hips(0, 0).Arms(12, 14));
        book.Action(AnimType.Jump_Fly_Down, 0.6f, c => c.Arms(140, 20).Feet(20, 16).Face(Mood.Amazed)
            .At(0.3f).Arms(160, 10).Feet(26, 24)
            .At(0.6f).Arms(140, 20).Feet(20, 16));
        book.Action(AnimType.Jump_fall_down_start, 0.5f, c => c.Arms(160, 30).Face(Mood.Scared)
            .At(0.25f).Arms(120, -10).Feet(30, 20, 20).Lean(-10)
            .At(0.5f).Arms(160, 30).Feet(20, 10, -10));
        AddFall(book);
        AddStairs(book);
        AddLadder(book);
        book.Action(AnimType.Jump_to_holder_start, 0.6f, c => c.Face(Mood.Intent)
            .At(0.2f).Hips(0, -26).Arms(60, 40)
            .At(0.45f).Jump(Pixels(0.5f)).Arms(178, 0).Feet(0, 20).Face(Mood.Laughing)
            .At(0.6f).Jump(Pixels(0.3f)).Arms(178, 0).Feet(0, 24).Face(Mood.Laughing));
        // Hanging from the handle by both hands while it runs along the rope, the legs swinging a little.
        book.Loop(AnimType.Jump_to_holder_fly, 1.2f, c => Hang(c, 0).At(0.6f).Hang(8));
        book.Action(AnimType.Jump_to_holder_end, 0.45f, c => c.Jump(Pixels(0.2f)).Arms(170, 0).Face(Mood.Laughing)
            .At(0.2f).Hips(0, -26).Arms(70, 30).Face(Mood.Glad)
            .At(0.45f).Arms(12, 14));
    }

    // Both arms up and out to the ends of the handle's bar, which hangs just above the head.
    private static Choreography Hang(this Choreography c, float swing) => c.NoShadow().Jump(Pixels(0.2f))
        .Arms(128, -24).Fingers(HandShape.Closed).FootR(swing, 14, swing).FootL(-swing, 8, -swing).Face(Mood.Laughing);

    /// <summary>World units of the run as the figure's own pixels.</summary>
    private static float Pixels(float units) => units * 100 / Scale;

    // From the fall zone down to the grass: a tumble, a bump, a sit, and up again.
    private static void AddFall(CastBook book) => book.Action(AnimType.Jump_fall_down_end, FallSeconds, c => c
        .Arms(160, 30).Feet(24, 16).Face(Mood.Scared)
        .At(0.5f).Jump(Pixels(JumpTemplates.FallDrop * -0.95f)).Arms(150, 40).Feet(30, 30, 20).Spin(12).Face(Mood.Scared)
        .At(0.62f).Jump(Pixels(-JumpTemplates.FallDrop)).Hips(0, -60).Arms(40, 60).Lean(16).Face(Mood.Puffing)
        .At(1.1f).Jump(Pixels(-JumpTemplates.FallDrop)).Hips(0, -40).Arms(20, 40).Head(8).Face(Mood.Content)
        .At(1.6f).Jump(Pixels(-JumpTemplates.FallDrop)).Hips(0, 0).Arms(12, 14).Face(Mood.Glad)
        .Event(nameof(PlayerJumpAnimationEvents.GetUp))
        .At(FallSeconds).Jump(Pixels(-JumpTemplates.FallDrop)).Arms(12, 14));

    // Up the tree's stairs, a step a beat, from their foot to their top.
    private static void AddStairs(CastBook book) => book.Action(AnimType.Walk_horizontal_starirs_up, StairsSeconds, c =>
    {
        const int Steps = 10;
        var (x, y) = (Pixels(JumpTemplates.StairsRise.X), Pixels(JumpTemplates.StairsRise.Y));
        for (var i = 0; i < Steps; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            c.At(StairsSeconds * i / Steps).Jump(y * i / Steps, x * i / Steps)
                .FootR(side * 12, side > 0 ? 28 : 0).FootL(-side * 12, side > 0 ? 0 : 28).ArmR(side * 24, 20).ArmL(-side * 24, 20)
                .Face(Mood.Glad);
        }

        c.At(StairsSeconds - 0.05f).Jump(y, x).FootR(0).FootL(0).ArmR(0, 14).ArmL(0, 14).Face(Mood.Laughing)
            .Event(nameof(PlayerJumpAnimationEvents.InUpHorizontalStairs));
        c.At(StairsSeconds).Jump(y, x).FootR(0).FootL(0).ArmR(0, 14).ArmL(0, 14).Face(Mood.Laughing);
    });

    // Hand over hand up a rope ladder, and over its top onto the boards.
    private static void AddLadder(CastBook book) => book.Action(AnimType.ClimbStairs_Rope_Ladder, LadderSeconds, c =>
    {
        const int Rungs = 8;
        const float Climb = LadderSeconds - 0.4f;
        var (x, y) = (Pixels(PlayerJumpAnimationEvents.VerticalStairsStep), Pixels(JumpTemplates.LadderRise));
        for (var i = 0; i <= Rungs; i++)
        {
            var side = i % 2 == 0;
            c.At(Climb * i / Rungs).Jump(y * i / Rungs)
                .ArmR(side ? 175 : 140, side ? 0 : 30).ArmL(side ? 140 : 175, side ? 30 : 0)
                .FootR(0, side ? 30 : 0).FootL(0, side ? 0 : 30).Face(Mood.Intent);
        }

        c.At(LadderSeconds - 0.05f).Jump(y, x).ArmR(12, 14).ArmL(12, 14).FootR(0).FootL(0).Face(Mood.Glad)
            .Event(nameof(PlayerJumpAnimationEvents.InUpVerticalStairs));
        c.At(LadderSeconds).Jump(y, x).ArmR(12, 14).ArmL(12, 14).FootR(0).FootL(0).Face(Mood.Glad);
    });
}
