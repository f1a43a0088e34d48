/*
 * Checks how a wish to jump into the pool runs and is aborted, and how swimmers are handed places
 * in the water. The jump tests share one spawned wish whose points are told apart by their X. The
 * swim tests ask the holder for a start, then for places, and give one back through GoOutFromPool.
 */
using ZideridVelora.Pool.Hub;
using ZideridVelora.Tests.Party.Hub;

namespace ZideridVelora.Pool.Tests.Hub;

public sealed class PoolJumpTests : WishTest
{
    private readonly WishJumpInPool _jump;

    /// <summary>
    /// The exit is the one point built with 10, so an X of 10 proves that the person was put there.
    /// </summary>
    public PoolJumpTests() => _jump = Spawn(new WishJumpInPool
    {
        _wayPoint = Point(2.5f),
        _jumpPoint = Point(2.5f),
        _poolPivot = Point(0),
        _exitPosition = Point(10),
        _waterlineA = Point(0),
        _waterlineB = Point(1),
        _pFXPivot = Point(0).Inactive(),
        _pFXWaterSplash = Point(0).AddParticles(new()),
    });

    /// <summary>
    /// Zero comes twice in a row after 2, so the turn is not a plain count modulo 3.
    /// </summary>
    [Fact]
    public void The_jumps_take_turns() => Assert.Equal([0, 1, 2, 0, 0, 1], Enumerable.Range(0, 6).Select(_ => _jump.GetJumpID()));

    /// <summary>
    /// At 0.5 s the order is still 7 and the abort leaves the person away from the exit. By 1.4 s
    /// it is 10 and by 2.5 s it is 1, and from then on an abort ends at the exit. The order returns
    /// to 7 in each case.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 7, false)]
    [InlineData(1.4f, 10, true)]
    [InlineData(2.5f, 1, true)]
    public void An_abort_undoes_only_what_the_jump_has_done_so_far(float seconds, int orderMeanwhile, bool endsAtExit)
    {
        var person = Person();
        person.Character.SetSortingOrder(7);
        _jump.StartWish(person);
        Run(seconds);
        Assert.Equal(orderMeanwhile, person.Character.SortingGroup.SortingOrder);
        person.TryAbortWish();
        Run(1);

        Assert.Equal((7, endsAtExit), (person.Character.SortingGroup.SortingOrder, person.Node.Position.X == 10));
        Assert.Equal((null, true, false), (person.Node.Parent, person.Collider2D!.Enabled, _jump._pFXPivot.Active));
    }
}

public sealed class SwimPointTests : WishTest
{
    [Fact]
    public void Swimmers_make_for_free_places_and_stay_put_when_none_is_left()
    {
        var (start, a, b) = (Point(0), Point(1), Point(2));
        var water = Spawn(new WishWaterPoolSwimPointsHolder { _startPoint = start, _points = [a, null, b] });
        var first = water.GetPointToSwim(water.GetStartSwimPoint());
        var second = water.GetPointToSwim(start);
        // Sorted by X because either swimmer may get either place; the null entry between them
        // must be skipped.
        Assert.Equal([a, b], new[] { first, second }.Order(Comparer<Node>.Create((x, y) => x.Position.X.CompareTo(y.Position.X))));

        // Both places are taken: the second swimmer stays and keeps their place, then swims to what the first one leaves.
        Assert.Same(second, water.GetPointToSwim(second));
        Assert.Same(start, water.GetPointToSwim(start));
        water.GoOutFromPool(first);
        Assert.Same(first, water.GetPointToSwim(second));
    }
}
