/*
 * Checks that the pictures of the diver's world fit together when laid side by side or stacked.
 * The tests load sprites by the addresses in WorldArt and compare their rectangles, edge pixels
 * and scenery with the sizes WorldArt declares. No scene is opened, so a failure points to a
 * picture or to a number in WorldArt.
 */
using ZideridVelora.Beach.Diver.Art;

namespace ZideridVelora.Beach.Tests.Diver.Art;

public sealed class WorldArtTests : EngineTest
{
    /// <summary>
    /// The most by which a solid picture may exceed its nominal size.
    /// </summary>
    private const float Seam = 0.05f;

    [Fact]
    public void Strips_and_level_parts_are_one_repeat_wide_and_centred_so_that_neighbours_meet()
    {
        // Solid ones overlap their neighbours a little; see-through ones must not, or the overlap shows as a brighter seam.
        string[] solid = [.. WorldArt.Floors, .. WorldArt.Coasts, WorldArt.ReefFar, WorldArt.ReefNear];
        string[] seeThrough = [WorldArt.SurfaceOut, WorldArt.SurfaceIn, WorldArt.Depth, WorldArt.LitDepth, WorldArt.KelpForest, WorldArt.Shimmer];

        Assert.All(solid.Concat(seeThrough), address =>
        {
            var rect = Sprite.Load(address).Rect;
            // Zero as the lower bound rules out gaps between neighbours. For see-through pictures
            // the 0.001 only leaves room for rounding.
            Assert.InRange(rect.Width - WorldArt.PartWidth, 0, seeThrough.Contains(address) ? 0.001f : Seam);
            Assert.Equal(0, rect.X + rect.Width / 2, 3);
        });
    }

    [Fact]
    public void Level_parts_and_the_depth_are_solid_out_to_both_edges()
    {
        Assert.All([.. WorldArt.Floors, WorldArt.Depth, WorldArt.LitDepth], address =>
        {
            var sprite = Sprite.Load(address);
            // The height keeps the sprite's proportions: one twice as wide as it is high becomes
            // 256 by 128, and the rows checked are then 12, 32 and 51.
            var (width, height) = (256, (int)(256 * sprite.Size.Y / sprite.Size.X));
            var picture = sprite.ToTexture(width, height);
            // Rows count up from the bottom, which is sand in every part.
            foreach (var row in new[] { 0.1f, 0.25f, 0.4f }.Select(share => (int)(share * height)))
            {
                Assert.Equal((1f, 1f), (picture[0, row].A, picture[width - 1, row].A));
            }
        });
    }

    [Fact]
    public void The_two_looks_of_the_surface_can_stand_in_for_each_other()
    {
        var (outside, inside) = (Sprite.Load(WorldArt.SurfaceOut), Sprite.Load(WorldArt.SurfaceIn));

        // With equal rectangles, swapping one look for the other moves no edge.
        Assert.Equal(outside.Rect, inside.Rect);
    }

    [Fact]
    public void Side_rock_columns_stack_under_its_head_and_face_the_level_from_x_zero()
    {
        var (head, column) = (Sprite.Load(WorldArt.SideRockTop).Rect, Sprite.Load(WorldArt.SideRock).Rect);

        // The head reaches one column height below its origin, and a column rises one column
        // height from its own. A column placed two column heights below the head therefore ends
        // exactly where the head begins.
        Assert.Equal(-WorldArt.ColumnHeight, head.Y, 3);
        Assert.Equal((0f, WorldArt.ColumnHeight), (column.Y, column.Height));
        Assert.Equal(head.X, column.X, 3);
        // The rock covers more than half a part to the left and reaches past x zero by less than
        // 1.5.
        Assert.True(head.X < -WorldArt.PartWidth / 2 && head.X + head.Width is > 0 and < 1.5f);
        Assert.InRange(Sprite.Load(WorldArt.Depth).Rect.Height, WorldArt.DepthHeight, WorldArt.DepthHeight + Seam);
    }

    [Fact]
    public void Every_level_part_has_its_scenery_standing_on_it()
    {
        Assert.All(WorldArt.Floors, part =>
        {
            Assert.NotEmpty(WorldArt.Dressings[part]);
            Assert.All(WorldArt.Dressings[part], dressing =>
            {
                // Positions count from the middle of the part, so half its width to either side
                // keeps the scenery on it.
                Assert.InRange(dressing.At.X, -WorldArt.PartWidth / 2, WorldArt.PartWidth / 2);
                Assert.InRange(dressing.At.Y, -1, 1.5f);
                Assert.NotNull(Sprite.Find(dressing.Picture));
            });
        });
        // Sorting both makes this a two-way check: no part lacks scenery, and no scenery belongs
        // to an unknown part.
        Assert.Equal(WorldArt.Floors.Order(), WorldArt.Dressings.Keys.Order());
    }
}
