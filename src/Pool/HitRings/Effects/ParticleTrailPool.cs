/*
 * Lends trail pieces through GetItem and takes them back through SetPooledElementFree, at once or
 * after a delay. A piece stays visible and in use during that delay, and the pool grows by a copy
 * whenever none is free.
 */
namespace ZideridVelora.Pool.HitRings.Effects;

/// <summary>The pieces of water trail that moving rings leave, made ahead and used again once they have faded.</summary>
internal sealed class ParticleTrailPool : Component
{
    [Authored] internal Node _prefab;
    [Authored] internal int _countToSpawnOnStart = 10;
    [Authored] internal Vector3 _hidePosition = new(0, -1000, 0);

    private readonly List<PooledElement> _pool = [];

    public Node GetItem(Vector3 position, float angle)
    {
        var rotation = Rotations.Euler(new Vector3(0, 0, angle));
        foreach (var element in _pool)
        {
            // The position is used only for a new copy; a reused piece gets just its rotation, and
            // the caller must place and activate it.
            if (element.free && element.go.IsAlive())
            {
                element.free = false;
                element.go.Rotation = rotation;
                return element.go;
            }
        }

        var made = _prefab.Copy(position, Node, rotation);
        _pool.Add(new PooledElement { go = made, free = false });
        return made;
    }

    public void SetPooledElementFree(Node piece)
    {
        foreach (var element in _pool.Where(element => element.go == piece))
        {
            element.free = true;
            piece.Active = false;
        }
    }

    public void SetPooledElementFreeTimer(Node piece, float seconds) => this.Wait(seconds, () => SetPooledElementFree(piece));

    protected override void OnCreate()
    {
        // The delay keeps each piece in use while the loop runs, so every call makes a new one;
        // freed at once, the first piece would be handed out again each time.
        for (var i = 0; i < _countToSpawnOnStart; i++)
            SetPooledElementFreeTimer(GetItem(_hidePosition, 0), 0.1f);
    }

    internal sealed class PooledElement
    {
        public Node go = null!;
        public bool free;
    }
}
