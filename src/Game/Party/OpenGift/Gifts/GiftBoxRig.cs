namespace ZideridVelora.Party.OpenGift.Gifts;

/// <summary>The boxes' skeletons, with a clip for each step of unwrapping. Their pictures are named after the shape.</summary>
internal static class GiftBoxRig
{
    /// <summary>Between a box's back and its front.</summary>
    public const int InsideOrder = 5;

    private const string Whole = "whole";
    private const string Gone = "";
    private const string Inside = "inside";

    /// <summary>Stands a box on <paramref name="foot"/>; its node is at its middle.</summary>
    public static GiftBox AddGiftBox(this INodeParent parent, string shape, Vector2 size, Vector2 foot)
    {
        var toMiddle = new Vector2(0, size.Y / 2);
        var shadow = parent.AddShadow(foot + new Vector2(0, 0.03f), size.X * 1.3f);
        var box = parent.AddSortingGroup($"Box {shape}", foot + toMiddle).Node;
        box.AddBoxCollider(size + new Vector2(0.3f, 1.2f), trigger: true);
        var skeleton = box.AddSkeleton(Build(shape, size), -toMiddle);
        skeleton.Node.Require<SkeletonRenderer>().Separate(("body", InsideOrder + 1));
        return box.Add(new GiftBox
        {
            _skeletonAnimation = skeleton,
            _giftBone = skeleton.Node.AddBoneFollower("gift").Node,
            _offsetForFinger = new(0.3f, 0.2f),
            _shadow = shadow.Node.Add(new GiftShadow
            {
                _jiggleAnimationTime = 0.6f,
                _jiggleAnimationDelay = 0.15f,
                _disappearanceAnimationTime = 0.3f,
            }),
        });
    }

    private static SkeletonData Build(string shape, Vector2 size)
    {
        var top = new Vector2(0, size.Y);
        // Until the lid lifts, the body and the lid hide the inside whole, so it is drawn only from then on.
        var rig = new SkeletonData(shape, "Game/Party/OpenGift/Boxes") { DefaultMix = 0 }
            .Bone(Whole)
            .Bone(Inside, Whole).Slot(Inside, Inside, attachment: Gone)
            .Bone("gift", Whole, new(0, 0.15f))
            .Part("body", $"{shape}-body", Whole)
            .Part("lid", $"{shape}-lid", Whole, top)
            .Part("paper_L", $"{shape}-paper-left", Whole)
            .Part("paper_R", $"{shape}-paper-right", Whole)
            .Part("ribbon", $"{shape}-ribbon", Whole)
            .Part("bow", $"{shape}-bow", Whole, top);
        rig.Skin(SkeletonData.DefaultSkin).Set(Inside, $"{shape}-inside");
        AddHop(rig.Clip("open_me", 1.3f));
        AddUntying(Bounce(rig.Clip("ribbons", 0.9f)));
        AddTearing(Bounce(rig.Clip("papers", 0.9f)).Without("bow", "ribbon"));
        AddOpening(Bounce(rig.Clip("box", 1.8f)).Without("bow", "ribbon", "paper_L", "paper_R"), rise: size.Y - 0.35f);
        return rig;
    }

    // The root, which the other clips leave alone, so that a hop can play over any of them.
    private static void AddHop(Clip clip) => clip
        .MoveY(SkeletonData.Root, (0, 0), (0.15f, 0), (0.35f, 0.6f), (0.55f, 0), (1.3f, 0))
        .Turn(SkeletonData.Root, (0, 0), (0.15f, 0), (0.28f, 6), (0.44f, -5), (0.58f, 0), (1.3f, 0))
        .Squash(SkeletonData.Root,
            (0, 1, 1), (0.13f, 1.12f, 0.84f), (0.27f, 0.93f, 1.1f), (0.5f, 1, 1), (0.62f, 1.1f, 0.88f), (0.8f, 1, 1));

    private static void AddUntying(Clip clip) => clip
        .Move("bow", (0, 0, 0), (0.12f, 0, -0.08f), (0.45f, 0.7f, 1.1f), (0.9f, 2, 0.3f))
        .Turn("bow", (0, 0), (0.12f, 8), (0.9f, -130))
        .Fade("bow", (0, 1), (0.6f, 1), (0.9f, 0))
        .Squash("ribbon", (0, 1, 1), (0.2f, 1.06f, 1.04f), (0.6f, 1.3f, 0.1f))
        .Fade("ribbon", (0, 1), (0.45f, 1), (0.75f, 0));

    private static void AddTearing(Clip clip)
    {
        foreach (var (half, side) in new[] { ("paper_L", -1), ("paper_R", 1) })
        {
            clip.Move(half, (0, 0, 0), (0.18f, side * 0.05f, 0), (0.5f, side * 1.1f, 0.45f), (0.9f, side * 1.9f, -0.3f))
                .Turn(half, (0, 0), (0.18f, side * -7), (0.9f, side * -60))
                .Fade(half, (0, 1), (0.55f, 1), (0.9f, 0));
        }
    }

    private static void AddOpening(Clip clip, float rise) => clip
        .Show(Inside, (0, Skin.Main))
        .Move("lid", (0, 0, 0), (0.12f, 0, -0.05f), (0.5f, -0.9f, 1.4f), (1, -2.6f, 0.6f))
        .Turn("lid", (0, 0), (0.12f, -4), (1, 110))
        .Fade("lid", (0, 1), (0.7f, 1), (1, 0))
        .MoveY("gift", (0, 0), (0.5f, 0), (1.1f, rise + 0.15f), (1.45f, rise - 0.15f), (1.8f, rise));

    private static Clip Bounce(Clip clip) => clip.Squash(Whole, (0, 1, 1), (0.1f, 1.08f, 0.9f), (0.28f, 0.96f, 1.06f), (0.5f, 1, 1));

    // A clip replaces the one before, so each hides what has come off already.
    private static Clip Without(this Clip clip, params string[] parts) =>
        parts.Aggregate(clip, (shown, part) => shown.Show(part, (0, Gone)));
}
