/*
 * Builds one butterfly skeleton for each colour up front and hands them out by number, and adds
 * the happy reaction to the cast's book. The skeletons share their bones and clips and differ only
 * in name and wing pictures.
 */
namespace ZideridVelora.Picnic.Hiden.Scene;

/// <summary>The butterflies of the meadow, one rig a colour, and the cast's cheer on the walk.</summary>
[CastContent]
internal static class HidenRigs
{
    /// <summary>
    /// Has to stay above Rigs: static fields are set in the order they are written, and Rigs reads
    /// this one.
    /// </summary>
    public static readonly string[] Colours = ["pink", "blue", "yellow"];
    private static readonly SkeletonData[] Rigs = [.. Colours.Select(Build)];

    /// <summary>
    /// Wraps round, so any count from zero up will do: number 4 gives blue, as 4 % 3 is 1.
    /// </summary>
    public static SkeletonData Butterfly(int colour) => Rigs[colour % Rigs.Length];

    /// <summary>Both arms up and a hop, while the legs walk on beneath.</summary>
    public static void AddTo(CastBook book) => book.Action(AnimType.HappyReact_in_run, 1, c => c
        .At(0.15f).Arms(120, 20).Fingers(HandShape.Open).Face(Mood.Laughing).Head(-4)
        .At(0.35f).Jump(40).Arms(140, 10)
        .At(0.6f).Jump(0).Arms(110, 24).Face(Mood.Glad));

    private static SkeletonData Build(string colour)
    {
        // The left wing is the right one mirrored by a scale of -1, so one picture serves both.
        var rig = new SkeletonData($"butterfly-{colour}", "Picnic/Hiden")
            .Bone("wing_Lf", at: new(-0.06f, 0.06f), scale: new(-1, 1)).Slot("wing_Lf", "wing_Lf")
            .Bone("wing_Rt", at: new(0.06f, 0.06f)).Slot("wing_Rt", "wing_Rt")
            .Part("body", "butterfly-body");
        rig.Skin(SkeletonData.DefaultSkin).Set("wing_Lf", $"wing-{colour}").Set("wing_Rt", $"wing-{colour}");
        rig.Clip(Hiden.Butterfly.Flying, 0.24f, loops: true)
            .Squash("wing_Lf", (0, 1, 1), (0.12f, 0.15f, 0.9f))
            .Squash("wing_Rt", (0, 1, 1), (0.12f, 0.15f, 0.9f))
            .MoveY("body", (0, 0), (0.12f, 0.06f));
        // The wings stay open until 0.9 s, then fold once and are open again by 1.5 s.
        rig.Clip(Hiden.Butterfly.Resting, 2.2f, loops: true)
            .Squash("wing_Lf", (0, 1, 1), (0.9f, 1, 1), (1.2f, 0.35f, 1), (1.5f, 1, 1))
            .Squash("wing_Rt", (0, 1, 1), (0.9f, 1, 1), (1.2f, 0.35f, 1), (1.5f, 1, 1))
            .Turn("body", (0, -3), (1.1f, 3));
        return rig;
    }
}
