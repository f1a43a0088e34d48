using ZideridVelora.Pool.GetInCircles.SceneServices;

namespace ZideridVelora.Pool.GetInCircles.Scene;

/// <summary>The pieces of a level's scene part that keep its water endless.</summary>
internal static class CirclesSceneParts
{
    /// <summary>Leapfrogs the two water parts as <paramref name="target"/>, which rides with the camera, goes on.</summary>
    public static LevelPartSwitchService AddPartSwitch(Node root, Node target) => root.Add(new LevelPartSwitchService { _target = target });

    public static Node AsLevelPart(Node part) => part.With(new LevelPartElement());
}
