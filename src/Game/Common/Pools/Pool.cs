namespace ZideridVelora.Common.Pools;

/// <summary>One named pool of a <see cref="PoolManager"/>. A copy is free while it is inactive.</summary>
internal sealed class Pool
{
    [Authored] internal string name = "";
    [Authored] internal Node? objectToPool;
    [Authored] internal int poolSize = 10;
    [Authored] internal bool willGrow = true;
    [Authored] internal Node? objectsContainer;

    public List<Node> pooledObjects { get; set; } = [];

    /// <summary>A free copy, still inactive; null when the pool is spent and may not grow.</summary>
    public Node? GetPooledObject() => pooledObjects.Find(static copy => !copy.Active) ?? Grow();

    public Node? GetPooledObject(bool activateObject)
    {
        var copy = GetPooledObject();
        copy?.Active = activateObject;
        return copy;
    }

    public Node? GetPooledObject(Vector3 position, bool activateObject)
    {
        var copy = GetHierarchyPooledObject();
        copy?.Position = position;
        copy?.Active = activateObject;
        return copy;
    }

    /// <summary>Also counts a copy under an inactive parent as free.</summary>
    public Node? GetHierarchyPooledObject() => pooledObjects.Find(static copy => !copy.IsActiveInHierarchy) ?? Grow();

    public T? GetPooledObject<T>() where T : class => GetPooledObject()?.Get<T>();

    public T? GetPooledObjectOrDefault<T>() where T : class => GetPooledObject<T>();

    public void ReturnToPoolEverything() => pooledObjects.ForEach(copy => copy.Active = false);

    private Node? Grow() => willGrow ? PoolManager.AddObjectToPool(this) : null;
}
