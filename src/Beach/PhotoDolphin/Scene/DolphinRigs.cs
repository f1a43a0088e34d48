namespace ZideridVelora.Beach.PhotoDolphin.Scene;

/// <summary>
/// The figures of the dolphin game. A dolphin has three leaps, each of which ends in a splash as it meets the water again; the
/// other animals swim up in a loop and duck away when tapped. Every figure moves a bone "body" under its root.
/// </summary>
internal static class DolphinRigs
{
    public const string Body = "body";
    public const string Splash = "splash";
    public const string Swim = "swim";
    public const string Duck = "duck";
    public static readonly string[] Leaps = ["jump_1", "jump_2", "jump_3"];

    public static readonly SkeletonData Dolphin = BuildDolphin();

    /// <summary>A seal, a turtle, a jellyfish and two fish, each peeking up out of the sea.</summary>
    public static readonly SkeletonData[] Others =
    [
        BuildOther("seal", ("seal", "PhotoDolphin/seal", new(0, -1.2f))),
        BuildOther("turtle", ("turtle", "Hub/turtle", new(0, -0.6f))),
        BuildOther("jellyfish", ("tentacles", "Diver/SeaAnimals/jellyfish-tentacles", new(0, -0.5f)), ("bell", "Diver/SeaAnimals/jellyfish-bell", new(0, -0.35f))),
        BuildFish("fish-sunny", 0.5f),
        BuildFish("fish-bluey", 0.58f),
        BuildOther("seal", ("seal", "PhotoDolphin/seal", new(0, -1.2f))),
    ];

    private static SkeletonData BuildDolphin()
    {
        var rig = new SkeletonData("dolphin", "Beach/PhotoDolphin").Bone(Body)
            .Part("tail", "dolphin-tail", Body, new(0.96f, -0.02f))
            .Part("torso", "dolphin-body", Body)
            .Part("flipper", "dolphin-flipper", Body, new(-0.16f, -0.12f));

        // Each leap rises out of the water nose first, arcs over and dives; its splash comes as the body meets the water.
        Leap(rig, Leaps[0], 2.4f, 2.05f, apex: 2.3f, sweep: 1.3f, [(0, -50), (0.9f, -5), (1.6f, 25), (2.05f, 45), (2.4f, 55)]);
        Leap(rig, Leaps[1], 2.7f, 2.3f, apex: 3, sweep: 1.6f, [(0, -55), (1.05f, 0), (1.8f, 30), (2.3f, 48), (2.7f, 58)]);
        Leap(rig, Leaps[2], 2.2f, 1.85f, apex: 2.8f, sweep: 1, [(0, -40), (0.55f, -100), (1.05f, -220), (1.55f, -300), (1.85f, -318), (2.2f, -305)]);

        rig.Clip(Flow.DolpinTutorial.IdleClip, 1.2f, loops: true)
            .Turn("tail", (0, -12), (0.6f, 12), (1.2f, -12))
            .Turn("flipper", (0, 0), (0.6f, -10), (1.2f, 0))
            .MoveY(Body, (0, 0), (0.6f, 0.08f), (1.2f, 0));
        return rig;
    }

    private static void Leap(SkeletonData rig, string name, float seconds, float splash, float apex, float sweep, (float, float)[] turn)
    {
        var top = seconds * 0.38f;
        rig.Clip(name, seconds)
            .MoveY(Body, (0, -0.9f), (top * 0.4f, apex * 0.3f), (top, apex), ((top + splash) / 2, apex * 0.72f), (splash, 0.15f), (seconds, -1.4f))
            .MoveX(Body, (0, sweep), (seconds, -sweep))
            .Turn(Body, turn)
            .Turn("tail", (0, 0), (0.2f, 14), (0.4f, -10), (0.6f, 12), (top, 0), (splash - 0.4f, -8), (seconds, 10))
            .Turn("flipper", (0, 0), (top, -15), (seconds, 5))
            .Event(splash, Splash);
    }

    private static SkeletonData BuildOther(string name, params (string Part, string Picture, Vector2 At)[] parts)
    {
        var rig = new SkeletonData(name, "Beach").Bone(Body);
        foreach (var (part, picture, at) in parts)
            rig.Part(part, picture, Body, at);
        AddSwimAndDuck(rig);
        if (parts.Length > 1)
            rig.FindClip(Swim)!.Squash(parts[^1].Part, (0, 1, 1), (0.4f, 1.12f, 0.88f), (0.8f, 0.94f, 1.06f), (1.6f, 1, 1));
        return rig;
    }

    // A fish stands on its tail and wags it.
    private static SkeletonData BuildFish(string look, float tailX)
    {
        var rig = new SkeletonData(look, "Beach/Diver/SeaAnimals").Bone(Body, at: new(0, -0.4f), angle: -80)
            .Part("tail", look + "-tail", Body, new(tailX, 0))
            .Part("fish", look, Body);
        AddSwimAndDuck(rig);
        rig.FindClip(Swim)!.Turn("tail", (0, -18), (0.4f, 18), (0.8f, -18), (1.2f, 18), (1.6f, -18));
        return rig;
    }

    private static void AddSwimAndDuck(SkeletonData rig)
    {
        rig.Clip(Swim, 1.6f, loops: true)
            .Turn(Body, (0, -6), (0.8f, 6), (1.6f, -6))
            .MoveY(Body, (0, 0), (0.8f, 0.15f), (1.6f, 0));
        rig.Clip(Duck, 0.8f)
            .Squash(Body, (0, 1, 1), (0.1f, 1.15f, 0.85f), (0.25f, 0.9f, 1.1f), (0.8f, 1, 1))
            .MoveY(Body, (0, 0), (0.2f, 0.25f), (0.8f, -2.4f));
    }
}
