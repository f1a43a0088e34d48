namespace ZideridVelora.Beach.Race.Ui;

/// <summary>Gives a sliding panel its shown and hidden places by the screen's shape, from a list of shapes.</summary>
internal sealed class UIPanelAspectPositionFix : Component
{
    private const float Ignored = 99;

    [Authored] internal UIPanelBase? _panel;
    [Authored] internal AnchorPos _startAnchorPos = AnchorPos.TopRight;
    [Authored] internal CustomAsprctPositions? _startPositions;
    [Authored] internal List<CustomAsprctPositions> _customPoints = [];
    [Authored] internal Camera? _camera;
    [Authored] internal bool _selfFix;

    /// <summary>The record nearest to an aspect; on a tie the earlier; none farther than 99 counts.</summary>
    public static CustomAsprctPositions Nearest(IReadOnlyList<CustomAsprctPositions> records, float aspect)
    {
        CustomAsprctPositions? best = null;
        var bestDifference = Ignored;
        foreach (var record in records)
        {
            var difference = MathF.Abs(record.aspect - aspect);
            if (difference < bestDifference)
                (best, bestDifference) = (record, difference);
        }
        return best ?? new();
    }

    public void FixPositions()
    {
        SetPosition(GetFixPositions());
        _panel?.EditorShowHideImmediate(false);
    }

    public CustomAsprctPositions GetFixPositions()
    {
        _camera ??= Camera.Main;
        return Nearest(_customPoints, _camera?.Aspect ?? 16f / 9);
    }

    public void SetPosition(CustomAsprctPositions record) =>
        _panel?.SetCustomShownPos(record.showPosition, record.hidePosition, record.anchorPos);

    protected override void OnComposed() => _panel ??= Node.Get<UIPanelBase>();

    protected override void OnStart()
    {
        if (_selfFix)
            FixPositions();
    }

    /// <summary>The places of a panel for one shape of screen.</summary>
    internal sealed record CustomAsprctPositions
    {
        public float aspect { get; init; }
        public Vector2 showPosition { get; init; }
        public Vector2 hidePosition { get; init; }
        public AnchorPos anchorPos { get; init; }
    }
}
