namespace ZideridVelora.Party.LocationSelection;

/// <summary>Pops the map's trees, houses and boats in, group by group.</summary>
internal sealed class LocationMapAnim : Component
{
    private const float GroupGap = 0.25f;
    private const float FinalGap = 0.2f;
    private const float ReplayDelay = 1;

    /// <summary>The time over which one group's items are spread.</summary>
    [Authored] internal float _groupDur = 1.5f;
    [Authored] internal List<Groups> _groups = [];

    /// <summary>Played beside the groups by the full animation alone.</summary>
    [Authored] internal List<LocationMapAnimItem> _common = [];
    [Authored] internal List<LocationMapAnimItem> _final = [];

    private List<LocationMapAnimItem> Items => [.. _groups.SelectMany(group => group.items), .. _common, .. _final];

    public IEnumerator PlayAnimation()
    {
        StartRoutine(IePlay(_common, _groupDur / Math.Max(_groups.Count, 1)));
        foreach (var group in _groups)
        {
            yield return IePlay(group.items, _groupDur / group.items.Count);
            yield return Wait.Seconds(GroupGap);
        }
        yield return IePlay(_final, FinalGap);
    }

    /// <summary>Pops the groups and the last items in at once. The items played beside the groups stay away.</summary>
    public void PlayFast()
    {
        _groups.SelectMany(group => group.items).ToList().ForEach(item => item.Play());
        _final.ForEach(item => item.Play());
    }

    public void Replay2() => CallLater(() =>
    {
        Items.ForEach(item => item.Node.SetLocalScale(0));
        StartRoutine(PlayAnimation());
    }, ReplayDelay);

    private static IEnumerator IePlay(List<LocationMapAnimItem> items, float gap)
    {
        foreach (var item in items)
        {
            item.Play();
            yield return Wait.Seconds(gap);
        }
    }

    /// <summary>Items that come in one run.</summary>
    internal sealed record Groups(List<LocationMapAnimItem> items);
}
