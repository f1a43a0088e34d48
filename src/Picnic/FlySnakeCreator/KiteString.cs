namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>Stretches a string picture, one unit long and hanging from its top, from a kite down to the hand that holds it.</summary>
internal sealed class KiteString : Component
{
    [Authored] internal Node _kite;
    [Authored] internal Node _hand;

    protected override void OnLateUpdate()
    {
        var from = _kite.Position2D;
        var along = _hand.Position2D - from;
        Node.Position = new Vector3(from, Node.Position.Z);
        Node.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(along.Y, along.X) + MathF.PI / 2);
        var parentScale = Node.Parent?.WorldScale.Y ?? 1;
        Node.LocalScale = new Vector3(1, along.Length() / parentScale, 1);
    }
}
