using Engine.Physics;
using nkast.Aether.Physics2D.Collision;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Engine.Tests.Physics;

public sealed class PairFinderTests
{
    /// <summary>
    /// Boxes are added, moved, nudged and removed at random, and after each round both broad phases are asked for their pairs:
    /// ours must give the solver's own pairs, in its order, so that contacts are made in the same order and a step comes out
    /// the same.
    /// </summary>
    [Theory]
    [InlineData(1, 12)]
    [InlineData(2, 40)]
    [InlineData(3, 90)]
    public void GivesTheSamePairsInTheSameOrderAsTheSolversOwn(int seed, int boxes)
    {
        var dice = new Random(seed);
        IBroadPhase ours = new PairFinder();
        IBroadPhase theirs = new DynamicTreeBroadPhase();
        var alive = new List<(int Ours, int Theirs, SolverVector At)>();
        var asked = 0;
        for (var round = 0; round < 60; round++)
        {
            for (var change = 0; change < boxes / 3; change++)
            {
                var roll = dice.Next(10);
                if (alive.Count < boxes && (alive.Count == 0 || roll < 3))
                {
                    var at = new SolverVector(dice.NextSingle() * 20, dice.NextSingle() * 20);
                    var box = Box(at, dice);
                    alive.Add((ours.AddProxy(ref box), theirs.AddProxy(ref box), at));
                }
                else if (roll < 8)
                {
                    var index = dice.Next(alive.Count);
                    var (a, b, from) = alive[index];
                    var to = from + new SolverVector(dice.NextSingle() * 2 - 1, dice.NextSingle() * 2 - 1) * (roll < 6 ? 0.2f : 3);
                    var box = Box(to, dice);
                    ours.MoveProxy(a, ref box, to - from);
                    theirs.MoveProxy(b, ref box, to - from);
                    alive[index] = (a, b, to);
                }
                else if (roll < 9)
                {
                    var (a, b, _) = alive[dice.Next(alive.Count)];
                    ours.TouchProxy(a);
                    theirs.TouchProxy(b);
                }
                else
                {
                    var index = dice.Next(alive.Count);
                    ours.RemoveProxy(alive[index].Ours);
                    theirs.RemoveProxy(alive[index].Theirs);
                    alive.RemoveAt(index);
                }
            }

            var (found, expected) = (new List<(int, int)>(), new List<(int, int)>());
            ours.UpdatePairs((a, b) => found.Add((a, b)));
            theirs.UpdatePairs((a, b) => expected.Add((a, b)));
            Assert.Equal(expected, found);
            Assert.Equal(theirs.ProxyCount, ours.ProxyCount);
            asked += expected.Count;
        }

        // The scripts bring boxes together often enough for the order to be tested.
        Assert.True(asked > 50, $"Only {asked} pairs were found.");
    }

    private static AABB Box(SolverVector at, Random dice)
    {
        var half = new SolverVector(0.3f + dice.NextSingle(), 0.3f + dice.NextSingle());
        return new AABB(at - half, at + half);
    }
}
