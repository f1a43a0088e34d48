/*
 * Keeps one template per kind and a growing list of the objects made from them. InitPool fills the
 * templates and must run before LoadIBarricade, which resets an object left behind or copies the
 * template when none is free.
 */
using ZideridVelora.Beach.Race.Barricade;

namespace ZideridVelora.Beach.Race.Track;

/// <summary>Told of each kind that the track lays.</summary>
internal delegate void DoBarricadeSpawned(BarricadeLoadType kind);

/// <summary>Hands out the track's objects by kind, reusing one left far enough behind before making another.</summary>
internal sealed class RaceTrackPool : Component
{
    [Authored] internal Node[] _barricadeTemplates = [];

    private readonly Dictionary<BarricadeLoadType, Node> _templates = [];
    private readonly List<IBarricade> _pooledIBarricads = [];
    private bool _inited;

    public event DoBarricadeSpawned? OnBarricadeSpawned;

    public IReadOnlyList<IBarricade> Pooled => _pooledIBarricads;

    public void InitPool()
    {
        if (_inited)
            return;
        _inited = true;
        foreach (var template in _barricadeTemplates)
        {
            // The first template of a kind wins, and one without an IBarricade is left out, so the
            // copies made below can count on finding the component.
            if (template.GetInChildren<IBarricade>(includeInactive: true) is { } barricade)
                _templates.TryAdd(barricade.GetBarricadetLoadType(), template);
        }
    }

    public IBarricade? LoadIBarricade(float x, float y, float z, float reuseBelowX, BarricadeLoadType kind, int order, float waterline)
    {
        if (!_templates.TryGetValue(kind, out var template))
        {
            Log.Error($"The track has no template of the kind {kind}: nothing of that kind was found to lay.");
            return null;
        }
        // Raised for reused and new objects alike, before the object is in place, but not for a
        // kind without a template.
        OnBarricadeSpawned?.Invoke(kind);
        var position = new Vector3(x, y, z);
        foreach (var pooled in _pooledIBarricads)
        {
            // Both tests are needed: the object must be behind the limit and of the same kind.
            // Objects are not taken off the list, so position alone decides whether one is free.
            if (pooled.GetCurrentX() < reuseBelowX && pooled.GetBarricadetLoadType() == kind)
            {
                pooled.BarricadeReset(position);
                pooled.SetSortinGroup(order);
                pooled.InitShadow(waterline);
                return pooled;
            }
        }
        // A new copy gets the same order and shadow set-up as a reused one, but no reset, since it
        // is created at its position.
        var made = template.Copy(position, Node).GetInChildren<IBarricade>()!;
        made.SetSortinGroup(order);
        made.InitShadow(waterline);
        _pooledIBarricads.Add(made);
        return made;
    }
}
