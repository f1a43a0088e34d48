namespace ZideridVelora.Common.Look.Interface;

/// <summary>
/// Gives the items of a long scroll list their pictures only as they come within an item of its viewport, so that a shelf of
/// a child's saved photos, one more after every party, decodes those that are looked at and not all of them. Those in sight
/// at first come at once, those that a scroll brings one a frame.
/// </summary>
internal sealed class PicturesInSight : Component
{
    private const float Reach = 1;

    private readonly List<(RectNode Item, Action Show)> _waiting = [];

    [Authored] internal ScrollView _list;

    private bool _hasLooked;

    /// <summary>Calls <paramref name="show"/> once the item, one of the list's, first comes near enough to be seen.</summary>
    public void Add(RectNode item, Action show) => _waiting.Add((item, show));

    protected override void OnLateUpdate()
    {
        _waiting.RemoveAll(waiting => waiting.Item.IsDestroyed);
        var isFirstLook = !_hasLooked;
        _hasLooked |= _waiting.Count > 0;
        int next;
        while ((next = NextInSight()) >= 0)
        {
            var (_, show) = _waiting[next];
            _waiting.RemoveAt(next);
            show();
            if (!isFirstLook)
                break;
        }
    }

    // Looked for every frame, so by a loop, which makes no closure.
    private int NextInSight()
    {
        for (var i = 0; i < _waiting.Count; i++)
        {
            if (_waiting[i].Item.IsActiveInHierarchy && _list.IsInSight(_waiting[i].Item, Reach))
                return i;
        }

        return -1;
    }
}
