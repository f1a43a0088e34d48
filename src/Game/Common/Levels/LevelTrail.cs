namespace ZideridVelora.Common.Levels;

/// <summary>
/// Lays a page's levels along a winding trail of stepping stones, row after row, each row walked the other way. The
/// stones are gold as far as the level after the last won one, so the way already gone shows at a glance.
/// </summary>
internal sealed class LevelTrail : Component
{
    public const int MostInARow = 4;

    /// <summary>Room between two stones along the trail.</summary>
    private const float StoneStep = 46;

    /// <summary>Room between two dabs of the soft road under the stones.</summary>
    private const float RoadStep = 26;
    private const float RoadWidth = 72;

    /// <summary>How far from a level's middle its face hides the road.</summary>
    private const float UnderFace = 70;

    /// <summary>The stones, which alternate a little in size, so the trail looks laid by hand.</summary>
    private static readonly Vector2 BigStone = new(46, 34);
    private static readonly Vector2 SmallStone = new(40, 30);

    /// <summary>How far from a level's middle the stones stop.</summary>
    private const float Clearance = 102;

    /// <summary>How far a turn swings out beyond the row's end.</summary>
    private const float TurnSwing = 190;

    /// <summary>How much a row rises and falls between its levels.</summary>
    private const float Wave = 34;

    /// <summary>Where the levels stand, the area's middle at the origin.</summary>
    [Authored] internal Vector2 _area = new(1100, 700);
    [Authored] internal RectNode _stones;
    [Authored] internal Sprite _stone;
    [Authored] internal Sprite _trodden;
    /// <summary>A soft dab, many of which make the road that the stones lie on.</summary>
    [Authored] internal Sprite? _road;
    [Authored] internal Color _roadColor = Color.White.WithAlpha(0.55f);

    private readonly List<(Image Stone, int Leg)> _laid = [];
    private IReadOnlyList<LevelSelectionButton> _levels = [];
    private int _wonUpTo = int.MinValue;

    /// <summary>How many levels each row holds: at most <see cref="MostInARow"/>, as even as can be, so none stands alone.</summary>
    public static int[] Rows(int count)
    {
        if (count <= 0)
            return [];
        var rows = (count + MostInARow - 1) / MostInARow;
        return [.. Enumerable.Range(0, rows).Select(row => count / rows + (row < count % rows ? 1 : 0))];
    }

    /// <summary>Where each level stands, in trail order: the first row at the top, walked from the left.</summary>
    public static Vector2[] Stops(int count, Vector2 area)
    {
        var rows = Rows(count);
        var stops = new List<Vector2>(count);
        if (rows.Length == 0)
            return [];
        var rowStep = rows.Length > 1 ? area.Y / rows.Length : 0;
        var columnStep = area.X / Math.Max(rows.Max(), 2);
        for (var row = 0; row < rows.Length; row++)
        {
            var y = (rows.Length - 1) * rowStep / 2 - row * rowStep;
            for (var i = 0; i < rows[row]; i++)
            {
                var x = (i - (rows[row] - 1) / 2f) * columnStep;
                var column = row % 2 == 0 ? x : -x;
                stops.Add(new(column, y + (i % 2 == 0 ? Wave : -Wave) / 2));
            }
        }

        return [.. stops];
    }

    /// <summary>Puts the buttons at their stops and lays the stones between them.</summary>
    public void Lay(IReadOnlyList<LevelSelectionButton> levels)
    {
        _levels = levels;
        var stops = Stops(levels.Count, _area);
        for (var i = 0; i < levels.Count; i++)
        {
            var cell = (RectNode)levels[i].Node;
            cell.Anchor = Anchor.Center;
            cell.AnchoredPosition = stops[i];
        }

        foreach (var child in _stones.Children.ToList())
            child.Destroy();
        _laid.Clear();
        for (var leg = 1; leg < stops.Length; leg++)
            LayLeg(stops[leg - 1], stops[leg], leg);
        _wonUpTo = int.MinValue;
        Retint();
    }

    protected override void OnUpdate() => Retint();

    private void LayLeg(Vector2 from, Vector2 to, int leg)
    {
        var bend = (from + to) / 2;
        if (MathF.Abs(from.Y - to.Y) > Wave * 2)
            bend = new(MathF.Sign(from.X == 0 ? 1 : from.X) * (MathF.Abs(from.X) + TurnSwing), bend.Y);
        else
            bend += new Vector2(0, from.Y > to.Y ? -Wave : Wave);

        var length = Vector2.Distance(from, bend) + Vector2.Distance(bend, to);
        if (_road is not null)
        {
            var dabs = Math.Max(1, (int)(length / RoadStep));
            for (var i = 0; i <= dabs; i++)
            {
                // Under a level's face the road would only be drawn to be hidden.
                var point = Along(i / (float)dabs);
                if (Vector2.Distance(point, from) > UnderFace && Vector2.Distance(point, to) > UnderFace)
                    _stones.AddIcon(_road, new(RoadWidth), point).Tinted(_roadColor).PassThrough().Node.SiblingIndex = 0;
            }
        }

        var count = Math.Max(1, (int)(length / StoneStep));
        for (var i = 1; i < count; i++)
        {
            var point = Along(i / (float)count);
            if (Vector2.Distance(point, from) < Clearance || Vector2.Distance(point, to) < Clearance)
                continue;
            var stone = _stones.AddIcon(_stone, i % 2 == 0 ? BigStone : SmallStone, point).PassThrough();
            _laid.Add((stone, leg));
        }

        Vector2 Along(float t) => (1 - t) * (1 - t) * from + 2 * (1 - t) * t * bend + t * t * to;
    }

    // It grows as the map's opening commits a win.
    private void Retint()
    {
        var wonUpTo = -1;
        for (var i = 0; i < _levels.Count; i++)
        {
            if (_levels[i].ButtonStatus == ButtonStatusType.completed)
                wonUpTo = i;
        }

        if (wonUpTo == _wonUpTo)
            return;
        _wonUpTo = wonUpTo;
        foreach (var (stone, leg) in _laid)
            stone.Sprite = leg <= wonUpTo + 1 ? _trodden : _stone;
    }
}
