using System.Runtime.InteropServices;

namespace Engine.Rendering;

/// <summary>A line through a list of points.</summary>
public sealed class LineRenderer : StrokeRenderer
{
    [Authored] private List<Vector3> _points = [];

    /// <summary>Whether the points are in the world rather than in the node's space.</summary>
    [Authored] public bool InWorldSpace { get; set; } = true;

    [Authored] public bool IsClosed { get; set; }

    public IReadOnlyList<Vector3> Points => _points;

    /// <summary>Setting it drops points from the end, or adds points at the origin.</summary>
    public int PointCount
    {
        get => _points.Count;
        set
        {
            var kept = Math.Min(value, _points.Count);
            CollectionsMarshal.SetCount(_points, value);
            CollectionsMarshal.AsSpan(_points)[kept..].Clear();
        }
    }

    protected override int PathLength => _points.Count + (IsClosed && _points.Count > 2 ? 1 : 0);

    public void AddPoint(Vector3 point) => _points.Add(point);

    public void AddPoint(Vector2 point) => AddPoint(new Vector3(point, 0));

    public void SetPoint(int index, Vector3 point) => _points[index] = point;

    public void SetPoint(int index, Vector2 point) => SetPoint(index, new Vector3(point, 0));

    /// <summary>Overwrites the first points. The count stays as it is, so any extra ones are ignored.</summary>
    public void SetPoints(params ReadOnlySpan<Vector3> points) =>
        points[..Math.Min(points.Length, _points.Count)].CopyTo(CollectionsMarshal.AsSpan(_points));

    protected override Vector3 PathPoint(int index)
    {
        var point = _points[index % _points.Count];
        return InWorldSpace ? point : Node.TransformPoint(point);
    }
}
