using ZMR.SceneManagement;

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

    public static Aim At(Vector2 point) => new Rect(Vector2.Zero, Screen.Size).Contains(point)
        ? new(IsClear: true, point)
        : Blocked($"it is off the screen, at {point:0}");

    /// <summary>
    /// A bare point of the screen, pressed at what a player sees there: not while the cover of a scene change lies over it,
    /// which hides the scene, holds back the presses meant for it, and takes its own.
    /// </summary>
    public static Aim Bare(Vector2 point) =>
        ServiceFade.Instance is { Node.Active: true } fade && Pointers.UiAt(point) is { } cover && cover.IsWithin(fade.Node)
            ? Blocked($"the cover of a scene change is over it, at {point:0}")
            : At(point);

    public static Aim At(Node node)
    {
        if (!node.IsActiveInHierarchy)
        {
            return Blocked("it is not active");
        }

        if (node.Get<Control>() is { IsUsable: false })
        {
            return Blocked("it is not interactable");
        }

        var area = Footprint.OnScreen(node);
        var points = _probes.Select(share => area.Min + area.Size * share).Where(point => At(point).IsClear).ToList();
        if (points.Count == 0)
        {
            return At(area.Center);
        }

        // The game's own polling finds an object by its colliders, so there the point must be on one.
        var colliders = node is RectNode ? [] : node.GetAllInChildren<Collider>().FindAll(collider => collider.Enabled);
        foreach (var point in points.OrderByDescending(point => colliders.Any(collider => Covers(collider, point))))
        {
            if (Pointers.Reaches(node, point))
            {
                return new(IsClear: true, point, IsUi: node is RectNode);
            }
        }

        var cover = Pointers.HitTest(points[0]).Node ?? Pointers.ColliderAt(points[0]);
        return Blocked(cover is null || cover == node ? "it takes no presses just now" : $"it is covered by \"{cover.Path}\"");
    }

    private static bool Covers(Collider collider, Vector2 point) =>
        collider.Contains(Footprint.CameraOf(collider.Node).ScreenToPlane(point, collider.Node.Position.Z).XY);
}
