/*
 * Compares `AreaCover` with the geometry library's own answer for straight ways between many
 * points, and checks that asking allocates nothing. `Field` builds the ground both are given, so
 * any disagreement lies in the cover test itself.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Prepared;
using NetTopologySuite.Operation.Buffer;

namespace Engine.Tests.Navigation;

public sealed class AreaCoverTests
{
    private static readonly GeometryFactory Shapes = new();

    /// <summary>A field with a square pond and a slanted shed, grown by a hair as the walkable map grows its ground.</summary>
    private static Geometry Field()
    {
        var field = (Geometry)Polygon(-10, -5, 10, -5, 10, 5, -10, 5);
        field = field.Difference(Polygon(-2, -2, 2, -2, 2, 2, -2, 2)).Difference(Polygon(5, 1, 8, 2, 7, 4, 4, 3));
        // Growing the ground also shrinks the holes: the pond's edge moves from 2 to 1.998.
        return field.Buffer(0.002, new BufferParameters(2, EndCapStyle.Round, JoinStyle.Mitre, 1.5));
    }

    [Fact]
    public void AgreesWithTheGeometryLibraryOnEveryWayBetweenCornersEdgesAndOpenGround()
    {
        var field = Field();
        var (cover, exact) = (new AreaCover(field), PreparedGeometryFactory.Prepare(field));
        List<Vector2> ends = [.. field.Coordinates.Select(corner => new Vector2((float)corner.X, (float)corner.Y))];
        for (var x = -11f; x <= 11; x += 1.5f)
        {
            for (var y = -6f; y <= 6; y += 1.25f)
                ends.Add(new(x, y));
        }
        // Points on edges and corners as they were before the growth, now 0.002 inside the ground,
        // and one just off the pond's corner.
        ends.AddRange([new(-2, 0), new(0, 2), new(10, 0), new(6.5f, 1.5f), new(-10, -5), new(2.001f, 2.001f)]);

        var disagreements = new List<string>();
        foreach (var from in ends)
        {
            // Each pair is tried both ways, and each point with itself, which makes a way of no
            // length.
            foreach (var to in ends)
            {
                var expected = exact.Covers(Shapes.CreateLineString([new(from.X, from.Y), new(to.X, to.Y)]));
                if (cover.Covers(from, to) != expected)
                    disagreements.Add($"{from} to {to}: {expected}");
            }
        }

        Assert.Empty(disagreements);
    }

    [Fact]
    public void AsksWithoutAllocating()
    {
        var cover = new AreaCover(Field());
        // A first call outside the count, so that one-time costs are not charged to the calls
        // measured.
        cover.Covers(new(-9, -4), new(9, 4));
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (across, round) = (cover.Covers(new(-9, -4), new(9, 4)), cover.Covers(new(-9, -4), new(-9, 4)));
        var after = GC.GetAllocatedBytesForCurrentThread();
        // The first way runs through the pond at the origin; the second keeps to the open left
        // side.
        Assert.Equal((false, true), (across, round));
        Assert.Equal(before, after);
    }

    private static Polygon Polygon(params double[] xy)
    {
        var corners = Enumerable.Range(0, xy.Length / 2).Select(i => new Coordinate(xy[2 * i], xy[2 * i + 1])).ToList();
        // The library wants a closed ring, so the first corner is repeated at the end.
        return Shapes.CreatePolygon([.. corners, corners[0]]);
    }
}
