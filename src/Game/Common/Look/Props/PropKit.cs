namespace ZideridVelora.Common.Look.Props;

/// <summary>Props that are made of several pictures.</summary>
internal static class PropKit
{
    private const float StringLength = 2;

    /// <summary>A balloon that sways on a string tied at this point.</summary>
    public static Node AddBalloon(
        this INodeParent parent, string picture, Vector2 at, float height = 2.4f, float lean = 0, int order = 0)
    {
        var balloon = parent.AddNode("Balloon", at).Turned(lean).Swaying(3, 3 + height / 3);
        balloon.AddSprite(PropArt.BalloonString, at: new(0, height), order: order).Scaled(1, height / StringLength);
        balloon.AddSprite(picture, at: new(0, height), order: order);
        return balloon;
    }

    /// <summary>Three balloons tied at one point, 4.5 units tall.</summary>
    public static Node AddBalloons(this INodeParent parent, Vector2 at, int order = 0)
    {
        var bunch = parent.AddNode("Balloons", at);
        bunch.AddBalloon(PropArt.BalloonPink, default, 2.8f, 11, order);
        bunch.AddBalloon(PropArt.BalloonViolet, default, 3, -11, order);
        bunch.AddBalloon(PropArt.BalloonYellow, default, 2, 0, order);
        return bunch;
    }
}
