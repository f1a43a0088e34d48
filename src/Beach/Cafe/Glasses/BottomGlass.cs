namespace ZideridVelora.Beach.Cafe.Glasses;

/// <summary>The glass's inner bottom, which rises a little under each topping that lands.</summary>
internal sealed class BottomGlass : Component
{
    public const float Rise = 0.2f;

    [Authored] internal float _maxYpos;

    public void MoveUp()
    {
        var at = Node.Position;
        if (_maxYpos > at.Y)
            Node.Position = new(at.X, at.Y + Rise, 0);
    }
}
