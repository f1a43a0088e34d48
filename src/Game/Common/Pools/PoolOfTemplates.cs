/*
 * Holds the copies of all templates in one list and sorts them by asking the subclass's
 * IsObjectReady at each request, so no state is stored. OnCreate runs on each copy before it joins
 * the list.
 */
namespace ZideridVelora.Common.Pools;

internal enum PoolObjectState { Ready, NotReady, All }

/// <summary>Copies of several templates; the subclass says which are ready for use.</summary>
internal abstract class Pool<T> : Component where T : SceneObject
{
    [Authored] internal T[] _prefabs = [];
    [Authored] internal bool AutoCreation;
    private readonly List<T> _objects = [];

    /// <summary>Adds so many copies of every template.</summary>
    public void Instantiate(int number)
    {
        for (var batch = 0; batch < number; batch++)
            _objects.AddRange(_prefabs.Select(prefab => prefab.Copy().Do(OnCreate)));
    }

    public T? GetObjectOrDefault(PoolObjectState state) => GetObjects(state).FirstOrDefault();

    public List<T> GetObjects(PoolObjectState state)
    {
        // Only a request for Ready can add copies, one of every template: three templates give
        // three new copies.
        if (state == PoolObjectState.Ready && AutoCreation && !_objects.Exists(IsObjectReady))
            Instantiate(1);
        // All returns the pool's own list, which changes with the pool; the other states return a
        // new one.
        return state == PoolObjectState.All ? _objects : _objects.FindAll(item => IsObjectReady(item) == (state == PoolObjectState.Ready));
    }

    protected abstract bool IsObjectReady(T instance);

    protected abstract void OnCreate(T instance);
}
