/*
 * Checks that behaviour tree composites return the right status and evaluate no more children than
 * they need, by counting calls to leaves with fixed results.
 */
using Trees = ZideridVelora.Common.BehaviorTree;

namespace ZideridVelora.Tests.Common.Services;

public sealed class BehaviorTreeTests
{
    // Children and results are written by the first letter of their status.
    [Theory]
    [InlineData("sequence", "SRS", 'R', 3)]
    [InlineData("sequence", "RFS", 'F', 2)]
    [InlineData("selector", "FRS", 'R', 2)]
    [InlineData("selector", "", 'F', 0)]
    [InlineData("parallel", "SFS", 'F', 2)]
    [InlineData("parallel", "SRR", 'R', 3)]
    public void A_composite_stops_at_the_child_that_decides(string kind, string children, char result, int evaluated)
    {
        var count = 0;
        var leaves = children.Select(letter => new Trees.FunctionalNode(() =>
        {
            count++;
            // The place in the string plus one is the status value: R is 1, S is 2 and F is 3.
            return (Trees.TaskStatus)("RSF".IndexOf(letter) + 1);
        }));
        Trees.Node root = kind switch
        {
            "sequence" => new Trees.Sequence(leaves),
            "selector" => new Trees.Selector(leaves),
            _ => new Trees.Parallel(leaves, numRequiredToFail: 1, numRequiredToSucceed: 2),
        };

        Assert.Equal((result, evaluated), (root.Evaluate().ToString()[0], count));
    }
}
