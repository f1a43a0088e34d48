namespace Engine.Rendering;

/// <summary>A stroke that starts at its node and follows where the node has lately been.</summary>
public sealed class TrailRenderer : StrokeRenderer
{
    private readonly List<(Vector3 Place, float Time)> _marks = [];

    /// <summary>How long the trail lingers.</summary>
    [Authored] public float Seconds { get; set; } = 0.5f;

    /// <summary>How far the node moves before the trail gets another point.</summary>
    [Authored] public float Spacing { get; set; } = 0.05f;

    [Authored] public bool IsEmitting { get; set; } = true;

    protected override int PathLength => _marks.Count;

    public void Clear() => _marks.Clear();

    protected internal override void OnLateUpdate()
    {
        while (_marks.Count > 0 && Clock.Time - _marks[0].Time > Seconds)
        {
            _marks.RemoveAt(0);
        }

        if (IsEmitting && (_marks.Count == 0 || Vector3.Distance(_marks[^1].Place, Node.Position) >= Spacing))
        {
            _marks.Add((Node.Position, Clock.Time));
        }
    }

    protected override void OnDisable() => Clear();

    protected override Vector3 PathPoint(int index) => _marks[^(index + 1)].Place;
}
