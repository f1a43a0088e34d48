/*
 * Keeps free and used copies in one list, which CreateObject extends both for the constructor's
 * first fill and when GetFreeElement finds none free. Nothing takes a copy out of the list again.
 */
namespace ZideridVelora.Common.Pools;

/// <summary>Copies of one template. A copy is free while it is inactive, so deactivating it gives it back.</summary>
internal sealed class PoolMono<T> where T : Component
{
    private readonly List<T> _pool = [];
    private readonly T _prefab;
    private readonly Node? _container;
    private readonly bool _autoExpand;

    public PoolMono(T prefab, int count, bool autoExpand) : this(prefab, count, null, autoExpand) { }

    public PoolMono(T prefab, int count, Node? container, bool autoExpand)
    {
        (_prefab, _container, _autoExpand) = (prefab, container, autoExpand);
        for (var i = 0; i < count; i++)
            CreateObject().Node.Active = false;
    }

    /// <summary>A free copy, made active.</summary>
    public T GetFreeElement()
    {
        // Takes the first free copy in order of creation. With none left, it grows by one or
        // throws, so callers never get null.
        var element = _pool.Find(IsFree)
            ?? (_autoExpand ? CreateObject() : throw new InvalidOperationException("There is no free element in pool"));
        element.Node.Active = true;
        return element;
    }

    public List<T> GetAllFreeElements() => _pool.FindAll(IsFree);

    public List<T> GetAllElements() => [.. _pool];

    /// <summary>
    /// Looks at the whole hierarchy: under an inactive container even a copy just handed out still
    /// counts as free.
    /// </summary>
    private static bool IsFree(T element) => !element.Node.IsActiveInHierarchy;

    private T CreateObject() => _prefab.Copy(_container).Do(_pool.Add);
}
