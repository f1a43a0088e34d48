namespace Engine.Physics;

/// <summary>Orders colliders as the player sees them, the front-most first.</summary>
internal static class FrontOrder
{
    public static int Compare(Collider a, Collider b)
    {
        var byDepth = a.Node.Position.Z.CompareTo(b.Node.Position.Z);
        return byDepth != 0 ? byDepth : b.Serial.CompareTo(a.Serial);
    }
}
