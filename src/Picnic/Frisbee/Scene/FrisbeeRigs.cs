/*
 * Builds the skeletons of a tree and its shadow, each with an idle loop and a hit clip, and adds
 * the thrower's idle loop to the cast's book. The hit clips take their name from
 * Obstacle.AnimationHit, which Obstacle and ObstacleTree play, so the name is changed in one
 * place.
 */
using ZideridVelora.Picnic.Frisbee.Obstacles;

namespace ZideridVelora.Picnic.Frisbee.Scene;

/// <summary>The park's trees, which shake when the frisbee hits them, their shadows, and the thrower's wait with the disc.</summary>
[CastContent]
internal static class FrisbeeRigs
{
    public const string Art = "Picnic/Frisbee";
    public const string Idle = "idle";

    public static SkeletonData Tree { get; } = BuildTree();

    public static SkeletonData Shadow { get; } = BuildShadow();

    public static void AddTo(CastBook book) => book.Repertoire.UsesProp(PropSkins.Frisbee, book.Loop(AnimType.IdleFrisbee, 1.8f, c => c
        .HandR(20, 190).Grip(10).Feet(14).Hips(0, -4).Head(-2, 12, 2).Face(Mood.Glad)
        .At(0.9f).HandR(26, 196).Hips(0, -10).Head(2, 12)));

    private static SkeletonData BuildTree()
    {
        var rig = new SkeletonData("park-tree", Art).Part("trunk", "trunk").Part("crown", "crown", "trunk", new(0, 2.4f));
        rig.Clip(Idle, 3, loops: true).Turn("crown", (0, -1.5f), (1.5f, 1.5f));
        // The crown swings 9, -7, 5, -3 and back to 0, each swing smaller than the last, so it
        // ends upright.
        rig.Clip(Obstacle.AnimationHit, 0.8f)
            .Turn("crown", (0, 0), (0.1f, 9), (0.25f, -7), (0.4f, 5), (0.55f, -3), (0.8f, 0))
            .Squash("trunk", (0, 1, 1), (0.1f, 1.04f, 0.96f), (0.3f, 1, 1));
        return rig;
    }

    private static SkeletonData BuildShadow()
    {
        var rig = new SkeletonData("park-tree-shadow", Art).Part("shadow", "tree-shadow");
        rig.Clip(Idle, 3, loops: true).Squash("shadow", (0, 1, 1), (1.5f, 1.03f, 1));
        // It lasts 0.8 s like the tree's hit, and is widest at 0.1 s, when the crown leans
        // furthest.
        rig.Clip(Obstacle.AnimationHit, 0.8f).Squash("shadow", (0, 1, 1), (0.1f, 1.12f, 1), (0.3f, 0.94f, 1), (0.8f, 1, 1));
        return rig;
    }
}
