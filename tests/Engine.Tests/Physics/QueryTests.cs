/*
 * Asks the 2D and 3D physics queries for points, overlaps, casts and rays, and compares the
 * answers with positions worked out by hand. No test steps the world between placing a collider
 * and querying it, so the queries must see changes made in the same frame.
 */
namespace Engine.Tests.Physics;

public sealed class QueryTests : PhysicsTest
{
    [Theory]
    [InlineData("box", 1.9f, 0.9f, 2.1f, 0)]
    [InlineData("circle", 0, 1.9f, 1.5f, 1.5f)]
    [InlineData("capsule", 1.9f, 0, 1.9f, 0.9f)]
    [InlineData("cup", 3, 3, 0, 3)]
    public void AShapeFollowsItsNodeWithinTheFrame(string shape, float insideX, float insideY, float outsideX, float outsideY)
    {
        var node = At(0, 0);
        Collider collider = shape switch
        {
            "box" => node.AddBoxCollider(new(2, 1)),
            "circle" => node.AddCircleCollider(1),
            "capsule" => node.AddCapsuleCollider(new(2, 1), trigger: true),
            _ => node.AddPolygonCollider(Cup),
        };
        // Nothing lies at x 10 yet, so the find further down can come just from the move that
        // follows.
        Assert.Null(Physics2D.OverlapPoint(new(10, 0)));

        // Doubling the scale makes the box 4 by 2, so x 1.9 is inside and 2.1 outside. The
        // circle's radius becomes 2, and (1.5, 1.5) is 2.12 away. The capsule's rounded end leaves
        // out the corner (1.9, 0.9). In the cup, (3, 3) is in the wall and (0, 3) in the hollow.
        // The zero scale in z must not matter.
        node.Mirrored().At(10, 0).LocalScale = new(2, 2, 0);
        Assert.Same(collider, Physics2D.OverlapPoint(new(10 + insideX, insideY)));
        Assert.Null(Physics2D.OverlapPoint(new(10 + outsideX, outsideY)));
    }

    [Fact]
    public void OverlapsAreFilteredAndComeNearestFirst()
    {
        // Nearer in depth than the box, so it leads the results. Being a trigger, it drops out
        // when triggers are refused, and the disabled circle below is not found at all.
        var near = At(0, 0).AtDepth(-1).AddCircleCollider(1, trigger: true);
        var far = At(0.5f, 0).AddBoxCollider(Vector2.One);
        At(0, 0).AddCircleCollider(1).Enabled = false;
        far.Node.Layer = Layers.Named("Toys");

        Assert.Equal([near, far], Physics2D.OverlapCircleAll(default, 0.1f));
        Assert.Equal([far], Physics2D.OverlapBoxAll(default, Vector2.One, 45, triggers: false));
        Assert.Equal([far], near.Overlapping(Layers.Mask("Toys")));
        // A ray without direction tests just its starting point, which both shapes cover, and
        // gives the nearer one.
        Assert.Same(near, Physics2D.Raycast(new(0.5f, 0), Vector2.Zero)?.Collider);
        AssertNear(new(1, 0), near.ClosestPoint(new(5, 0)), 1e-4f);
    }

    [Fact]
    public void WhatIsDrawnInFrontIsFoundFirstWhateverItsDepth()
    {
        // Sorting order outweighs depth: this one lies farther back but is found first. The other
        // two tie, and the one added later is drawn on top.
        var raised = At(0, 0).AtDepth(5).AddCircleCollider(1).With(new SpriteRenderer { SortingOrder = 2 });
        var plain = At(0, 0).AddCircleCollider(1).With(new SpriteRenderer());
        var later = At(0, 0).AddCircleCollider(1).With(new SpriteRenderer());
        Assert.Equal([raised, later, plain], Physics2D.OverlapPointAll(default));

        // The new parent is the last node in the scene, so its child is now drawn after "later"
        // and found before it.
        plain.Node.SetParent(At(0, 0));
        Assert.Equal([raised, plain, later], Physics2D.OverlapPointAll(default));
    }

    [Fact]
    public void CastsFindWhereTheyFirstTouch()
    {
        var floor = Floor();
        var circle = At(0, 3).AddCircleCollider(1);

        var hits = Physics2D.RaycastAll(new(0.6f, 10), -Vector2.UnitY);
        Assert.Equal([circle, floor], hits.Select(hit => hit.Collider));
        // At x 0.6 the unit circle around (0, 3) is met at 3 + sqrt(1 - 0.36) = 3.8, where the
        // normal is (0.6, 0.8). That is 6.2 below the start, so a ray of length 6 finds nothing.
        AssertNear(new(0.6f, 3.8f), hits[0].Point, 0.001f);
        AssertNear(new(0.6f, 0.8f), hits[0].Normal, 0.01f);
        Assert.Null(Physics2D.Raycast(new(0.6f, 10), -Vector2.UnitY, distance: 6));

        // Turned by 45 degrees, the 2 by 2 box reaches sqrt(2) below its centre, so it travels 10
        // - 1.414 before its corner meets the floor. At x 5 it passes clear of the circle.
        var corner = Physics2D.BoxCast(new(5, 10), new(2, 2), 45, -Vector2.UnitY);
        Assert.Equal(10 - MathF.Sqrt(2), corner!.Value.Distance, 0.001f);
    }

    [Fact]
    public void ARayInSpaceTakesTheNearestBoxEvenAFlatOne()
    {
        At(0, 0).AtDepth(5).AddBoxVolume(new(4));
        var flat = At(0, 0).AtDepth(1).AddBoxVolume(Vector3.One);
        // Now 2 wide but without thickness, at z 1. A ray at x 0.9 hits it, while one at 1.1
        // passes and meets the front of the larger box at z 3, 13 from the start. A range of 10
        // ends at z 0, short of both.
        flat.Node.LocalScale = new(2, 2, 0);

        Assert.Same(flat, Physics3D.Raycast(new(new(0.9f, 0, -10), Vector3.UnitZ))?.Volume);
        Assert.Equal(13, Physics3D.Raycast(new(new(1.1f, 0, -10), Vector3.UnitZ))?.Distance);
        Assert.Null(Physics3D.Raycast(new(new(0, 0, -10), Vector3.UnitZ), range: 10));
    }
}
