/*
 * Builds the jointed, animated rig of each bird kind in code and hands it out. Build runs once for
 * each kind as the static fields are set up, and Of returns that same SkeletonData on every call.
 * The names of moves and skins are shared from here, so that FindMatchTemplates gives the bird
 * components the same names that Build gives the clips.
 */
namespace ZideridVelora.Picnic.FindMatch.Scene;

/// <summary>The four birds of the night trees, one rig a kind, and the moves they share.</summary>
internal static class BirdRigs
{
    public const string Art = "Picnic/FindMatch";
    public const string LitSkin = "lit";
    public static readonly string[] Idles = ["idle_1", "idle_2"];
    public static readonly string[] Startles = ["scare_1", "scare_2"];
    public static readonly string[] Flight = ["fly_start", "fly"];

    /// <summary>
    /// Must stay below Idles, Startles and Flight: static fields are filled in the order they are
    /// written, and Build reads all three. Placed above them, it would find null arrays.
    /// </summary>
    private static readonly SkeletonData[] Rigs = [.. Enum.GetValues<BirdType>().Select(Build)];

    /// <summary>
    /// The kind is used as an index, so the values of BirdType must run from 0 without gaps.
    /// </summary>
    public static SkeletonData Of(BirdType kind) => Rigs[(int)kind];

    /// <summary>The calls that go with the two startled moves.</summary>
    public static string[] CallsOf(BirdType kind) => [$"SFX_bird_{(int)kind + 1}_call_1", $"SFX_bird_{(int)kind + 1}_call_2"];

    private static SkeletonData Build(BirdType kind)
    {
        // Pictures count from 1: the kind with value 0 uses bird-1-tail, bird-1-body and
        // bird-1-wing.
        var name = $"bird-{(int)kind + 1}";
        var rig = new SkeletonData(name, Art) { DefaultMix = 0.1f }
            .Bone("glow").Slot("glow", "glow")
            .Part("tail", $"{name}-tail", at: new(0, -0.35f))
            .Part("body", $"{name}-body")
            .Bone("wing_Lf", "body", new(-0.36f, 0.06f), scale: new(-1, 1)).Slot("wing_Lf", "wing_Lf")
            .Bone("wing_Rt", "body", new(0.36f, 0.06f)).Slot("wing_Rt", "wing_Rt")
            .Part("eyes_back", "eyes-back", "body", new(0, 0.3f))
            .Part("eye_Lf", "eye", "body", new(-0.17f, 0.3f))
            .Part("eye_Rt", "eye", "body", new(0.17f, 0.3f))
            .Part("beak", "beak", "body", new(0, 0.14f));
        // Both wings take the same picture; the left bone's scale of -1 across mirrors it.
        rig.Skin(SkeletonData.DefaultSkin).Set("wing_Lf", $"{name}-wing").Set("wing_Rt", $"{name}-wing");
        rig.Skin(LitSkin).Set("glow", "light-spot", scale: new Vector2(0.8f));

        rig.Clip(Idles[0], 2.4f, loops: true)
            .Squash("body", (0, 1, 1), (1.2f, 1.03f, 0.97f))
            .Squash("eye_Lf", (0, 1, 1), (1.5f, 1, 1), (1.6f, 1, 0.1f), (1.7f, 1, 1))
            .Squash("eye_Rt", (0, 1, 1), (1.5f, 1, 1), (1.6f, 1, 0.1f), (1.7f, 1, 1))
            .Turn("tail", (0, -4), (1.2f, 4));
        // Body and eyes have the same values at 0 and at 3 seconds, so they loop without a jump.
        rig.Clip(Idles[1], 3, loops: true)
            .Turn("body", (0, 0), (0.6f, 6), (1.5f, 6), (2.1f, -5), (3, 0))
            .Move("eye_Lf", (0, 0, 0), (0.6f, 0.05f, 0), (1.5f, 0.05f, 0), (2.1f, -0.05f, 0), (3, 0, 0))
            .Move("eye_Rt", (0, 0, 0), (0.6f, 0.05f, 0), (1.5f, 0.05f, 0), (2.1f, -0.05f, 0), (3, 0, 0))
            .Turn("wing_Rt", (0, 0), (1.5f, 6));
        rig.Clip(Startles[0], 0.8f)
            .MoveY("body", (0, 0), (0.12f, 0.35f), (0.3f, 0), (0.4f, 0.08f), (0.5f, 0))
            .Squash("body", (0, 1, 1), (0.1f, 0.9f, 1.12f), (0.3f, 1.1f, 0.9f), (0.45f, 1, 1))
            .Turn("wing_Rt", (0, 0), (0.1f, 80), (0.2f, 20), (0.3f, 80), (0.5f, 0))
            .Turn("wing_Lf", (0, 0), (0.1f, -80), (0.2f, -20), (0.3f, -80), (0.5f, 0))
            .Scale("eyes_back", (0, 1), (0.1f, 1.3f), (0.6f, 1.15f), (0.8f, 1));
        rig.Clip(Startles[1], 0.9f)
            .Turn("body", (0, 0), (0.08f, -12), (0.18f, 12), (0.28f, -10), (0.38f, 8), (0.5f, 0))
            .Turn("wing_Rt", (0, 0), (0.15f, 50), (0.3f, 0), (0.45f, 50), (0.6f, 0))
            .Turn("wing_Lf", (0, 0), (0.15f, -50), (0.3f, 0), (0.45f, -50), (0.6f, 0))
            .Scale("eye_Lf", (0, 1), (0.1f, 1.4f), (0.7f, 1.2f), (0.9f, 1))
            .Scale("eye_Rt", (0, 1), (0.1f, 1.4f), (0.7f, 1.2f), (0.9f, 1));
        // Ends in the pose in which the flight loop starts: body 0.3 up, wings at 20 and -20. If
        // these last keys change, the first keys of the loop must follow, or the bird jerks as the
        // loop takes over.
        rig.Clip(Flight[0], 0.5f)
            .Squash("body", (0, 1, 1), (0.2f, 1.12f, 0.85f), (0.35f, 0.92f, 1.1f), (0.5f, 1, 1))
            .MoveY("body", (0, 0), (0.2f, -0.1f), (0.5f, 0.3f))
            .Turn("wing_Rt", (0, 0), (0.2f, 30), (0.35f, 100), (0.5f, 20))
            .Turn("wing_Lf", (0, 0), (0.2f, -30), (0.35f, -100), (0.5f, -20));
        rig.Clip(Flight[1], 0.32f, loops: true)
            .MoveY("body", (0, 0.3f), (0.16f, 0.36f))
            .Turn("wing_Rt", (0, 20), (0.16f, 110))
            .Turn("wing_Lf", (0, -20), (0.16f, -110))
            .Turn("tail", (0, 6), (0.16f, -6));
        return rig;
    }
}
