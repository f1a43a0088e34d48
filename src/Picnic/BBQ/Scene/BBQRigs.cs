using ZideridVelora.Picnic.BBQ.Coal;

namespace ZideridVelora.Picnic.BBQ.Scene;

/// <summary>The skeletons of the coal bag, which tips out over either instrument, and of the fan.</summary>
internal static class BBQRigs
{
    public static SkeletonData Bag { get; } = BuildBag();

    public static SkeletonData Fan { get; } = BuildFan();

    // The bag stands at the pour point with its mouth up; each pour swings its mouth over the coal bed of its instrument
    // and lets the coal fall: the grill's bed lies higher and nearer than the brazier's.
    private static SkeletonData BuildBag()
    {
        var rig = new SkeletonData("coal bag", "Picnic/BBQ") { DefaultMix = 0.15f }
            .Bone("body")
            .Part("spill", "bag-spill", parent: "body", at: new(1.1f, 0.6f))
            .Part("bag", "bag", parent: "body")
            .Part("top", "bag-top", parent: "body", at: new(0, 0.9f));
        rig.Clip(CoalsBug.Idle, 2, loops: true)
            .Turn("body", (0, -2), (1, 2), (2, -2))
            .Show("spill", (0, ""));
        rig.Clip(CoalsBug.ANIM_BBQ, 1.6f)
            .Turn("body", (0, 0), (0.4f, -118), (1.2f, -118), (1.6f, 0))
            .Move("body", (0, 0, 0), (0.4f, 1.6f, 1.0f), (1.2f, 1.8f, 1.0f), (1.6f, 0, 0))
            .Show("spill", (0, ""), (0.45f, "bag-spill"), (1.2f, ""))
            .Move("spill", (0.45f, 0, 0), (1.2f, 0, -1.2f));
        rig.Clip(CoalsBug.ANIM_MANGAL, 1.6f)
            .Turn("body", (0, 0), (0.4f, -128), (1.2f, -128), (1.6f, 0))
            .Move("body", (0, 0, 0), (0.4f, 2.2f, 0.6f), (1.2f, 2.5f, 0.6f), (1.6f, 0, 0))
            .Show("spill", (0, ""), (0.45f, "bag-spill"), (1.2f, ""))
            .Move("spill", (0.45f, 0, 0), (1.2f, 0, -1.4f));
        return rig;
    }

    private static SkeletonData BuildFan()
    {
        var rig = new SkeletonData("fan", "Picnic/BBQ") { DefaultMix = 0.1f }
            .Bone("grip")
            .Part("handle", "fan-handle", parent: "grip")
            .Part("blade", "fan-blade", parent: "grip");
        rig.Clip(ShovelCoals.Idle, 2.4f, loops: true)
            .Turn("grip", (0, 8), (1.2f, 12), (2.4f, 8));
        rig.Clip(ShovelCoals.Stroke, 0.45f)
            .Turn("grip", (0, 8), (0.12f, 38), (0.28f, -18), (0.45f, 8))
            .Squash("blade", (0, 1, 1), (0.14f, 0.9f, 1.1f), (0.3f, 1.06f, 0.94f), (0.45f, 1, 1));
        return rig;
    }
}
