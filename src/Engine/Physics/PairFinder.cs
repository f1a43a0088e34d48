using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Physics;

/// <summary>
/// The solver's broad phase: which fixtures' boxes may touch. It keeps them in the solver's own dynamic tree and, at each step,
/// gives the pairs that the proxies moved since the last could form, once each, ordered by their second proxy and then their
/// first, exactly as the solver's own broad phase does. That one sorts its pairs by their own comparison, which makes a
/// delegate at every step with two pairs or more where code is compiled ahead to native code; this one sorts by a comparison
/// made once.
/// </summary>
internal sealed class PairFinder : IBroadPhase
{
    private const int NoProxy = -1;
    private const int FirstCapacity = 16;

    // By the second proxy, then the first.
    private static readonly Comparison<(int A, int B)> InOrder =
        static (x, y) => x.B != y.B ? x.B.CompareTo(y.B) : x.A.CompareTo(y.A);

    private readonly DynamicTree<FixtureProxy> _tree = new();
    private readonly BroadPhaseQueryCallback _onFound;
    private int[] _moved = new int[FirstCapacity];
    private int _movedCount;
    private (int A, int B)[] _pairs = new (int, int)[FirstCapacity];
    private int _pairCount;
    private int _querying;

    public PairFinder() => _onFound = Found;

    public int ProxyCount { get; private set; }

    public int AddProxy(ref AABB aabb)
    {
        var proxy = _tree.AddProxy(ref aabb);
        ProxyCount++;
        NoteMoved(proxy);
        return proxy;
    }

    public void RemoveProxy(int proxyId)
    {
        for (var i = 0; i < _movedCount; i++)
        {
            if (_moved[i] == proxyId)
                _moved[i] = NoProxy;
        }
        ProxyCount--;
        _tree.RemoveProxy(proxyId);
    }

    public void MoveProxy(int proxyId, ref AABB aabb, SolverVector displacement)
    {
        if (_tree.MoveProxy(proxyId, ref aabb, displacement))
            NoteMoved(proxyId);
    }

    public void TouchProxy(int proxyId) => NoteMoved(proxyId);

    public void SetProxy(int proxyId, ref FixtureProxy proxy) => _tree.SetUserData(proxyId, proxy);

    public FixtureProxy GetProxy(int proxyId) => _tree.GetUserData(proxyId);

    public void GetFatAABB(int proxyId, out AABB aabb) => _tree.GetFatAABB(proxyId, out aabb);

    public bool TestOverlap(int proxyIdA, int proxyIdB) => _tree.TestFatAABBOverlap(proxyIdA, proxyIdB);

    public void Query(BroadPhaseQueryCallback callback, ref AABB aabb) => _tree.Query(callback, ref aabb);

    public void RayCast(BroadPhaseRayCastCallback callback, ref RayCastInput input) => _tree.RayCast(callback, ref input);

    public void ShiftOrigin(SolverVector newOrigin) => _tree.ShiftOrigin(newOrigin);

    public void UpdatePairs(BroadphaseDelegate callback)
    {
        _pairCount = 0;
        for (var i = 0; i < _movedCount; i++)
        {
            _querying = _moved[i];
            if (_querying == NoProxy)
                continue;
            var box = _tree.GetFatAABB(_querying);
            _tree.Query(_onFound, ref box);
        }
        _movedCount = 0;

        var pairs = _pairs.AsSpan(0, _pairCount);
        pairs.Sort(InOrder);
        for (var i = 0; i < pairs.Length; i++)
        {
            if (i == 0 || pairs[i] != pairs[i - 1])
                callback(pairs[i].A, pairs[i].B);
        }
    }

    private bool Found(int proxyId)
    {
        if (proxyId == _querying)
            return true;
        if (_pairCount == _pairs.Length)
            Array.Resize(ref _pairs, _pairs.Length * 2);
        _pairs[_pairCount++] = (Math.Min(proxyId, _querying), Math.Max(proxyId, _querying));
        return true;
    }

    private void NoteMoved(int proxyId)
    {
        if (_movedCount == _moved.Length)
            Array.Resize(ref _moved, _moved.Length * 2);
        _moved[_movedCount++] = proxyId;
    }
}
