namespace ZideridVelora.Park.CatchUp;

/// <summary>Scatters the guests over the park, each to a spot of their own.</summary>
internal sealed class CatchUpSetPosition : Component
{
    [Authored] internal List<Node> _templatePositions = [];

    public void SetPositions(IEnumerable<Node> characters)
    {
        foreach (var character in characters)
        {
            var spot = Dice.Pick(_templatePositions);
            character.Position = spot.Position;
            _templatePositions.Remove(spot);
        }
    }
}
