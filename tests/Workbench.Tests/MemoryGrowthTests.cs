using Workbench.Plays.Road;

namespace Workbench.Tests;

/// <summary>The twenty parties' memory checks must see a steady growth through the noise of a window, and only that.</summary>
public sealed class MemoryGrowthTests
{
    // Readings after the second round's four parties, whose places each take their own amount.
    private static readonly double[] Earlier = [338, 352, 331, 345];

    [Theory]
    [InlineData(new double[] { 0, 0, 0, 0 }, 0)]
    [InlineData(new double[] { -3, 4, 2, -1 }, 0.5)]
    // One party read at a moment of work, such as a photo being saved.
    [InlineData(new double[] { 0, 30, 1, -2 }, 0.5)]
    [InlineData(new double[] { -25, 1, 2, 0 }, 0.5)]
    // A megabyte a party for twelve parties, through the same noise.
    [InlineData(new double[] { 9, 16, 14, 11 }, 12.5)]
    public void GrowthIsWhatTheSamePlacesGainedForMostParties(double[] gained, double growth)
    {
        var later = Earlier.Zip(gained, (then, more) => then + more).ToArray();

        Assert.Equal(growth, MemoryGrowth.Between(Earlier, later), precision: 6);
    }
}
