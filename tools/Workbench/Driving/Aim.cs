namespace Workbench.Driving;

/// <summary>The screen point at which a press would reach something, or what keeps it from doing so.</summary>
internal readonly record struct Aim(bool IsClear, Vector2 Point = default, bool IsUi = false, string? Obstacle = null)
{
    private const int ProbesAcross = 7;

    // Shares of an object's extent, the middle first.
    private static readonly Vector2[] _probes =
    [
        .. Enumerable.Range(0, ProbesAcross * ProbesAcross)
            .Select(index => new Vector2(index % ProbesAcross + 0.5f, index / ProbesAcross + 0.5f) / ProbesAcross)
            .OrderBy(share => Vector2.Distance(share, new(0.5f))),
    ];

    public static Aim Blocked(string obstacle) => new(IsClear: false, Obstacle: obstacle);

    public static Aim At(Vector2 point) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(point) ? new(IsClear: true, point) : Blocked($"it is off the screen, at {point:0}");

    public static Aim At(Node node)
    {
        if (!node.IsActiveInHierarchy)
        {
            return Blocked("it is not active");
        }

        var area = Footprint.OnScreen(node);
        return _probes.Select(share => At(area.Min + area.Size * share)).FirstOrDefault(aim => aim.IsClear, At(area.Center));
    }
}
