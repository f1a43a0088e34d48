namespace ZideridVelora.Beach.Photo.Core;

/// <summary>Turns star points into stars. The bands are the widths of consecutive ranges of points: the first gives one star, and so on.</summary>
internal sealed class StarConverter(IReadOnlyList<int> starObtainList)
{
    private readonly List<int> _starObtainList = [.. starObtainList];

    /// <summary>
    /// The band that holds the whole points; 0 points are in the first. Points beyond every band are more than the top count
    /// asks for, so they earn the top count too.
    /// </summary>
    public int ConvertToStarAmount(float points)
    {
        if (_starObtainList.Count == 0 || float.IsNaN(points))
            return 0;
        var left = (int)MathF.Truncate(points);
        for (var i = 0; i < _starObtainList.Count; i++)
        {
            if (_starObtainList[i] >= left)
                return i + 1;
            left -= _starObtainList[i];
        }
        return _starObtainList.Count;
    }
}
