namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Turns star points into stars by the bands of the configuration; only whole points count.</summary>
internal sealed class StarConverter(IReadOnlyList<int> starObtainList)
{
    private readonly List<int> _starObtainList = [.. starObtainList];

    public int ConvertToStarAmount(float points) =>
        float.IsNaN(points) ? 0 : StarBands.StarsFor(_starObtainList, (int)MathF.Truncate(points));
}
