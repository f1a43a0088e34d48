/*
 * Covers wiping dust off a patch, painting over a picture, and sorting sprites by height. The
 * wiping and painting tests turn world positions into screen points through the main camera, so
 * their scenes need one, and then let time run for the fades. Both count completion events to show
 * that finishing happens once, however much input follows.
 */
using ZideridVelora.Common.Components;
using ZideridVelora.Common.Reveal;

namespace ZideridVelora.Tests.Common.Reveal;

public sealed class RevealTests : EngineTest
{
    [Fact]
    public void Dust_ignores_taps_beside_it_fades_once_mostly_wiped_and_starts_over_after_a_release()
    {
        MaskAlpha dust = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            dust = scene.AddDustPatch(Vector2.Zero);
        });
        Step();
        dust.StartMask();
        var cleaned = 0;
        dust.CleaningEnd += () => cleaned++;

        // This point lies outside the patch, so the dust must keep its full alpha.
        Tap(dust, new(4, 0));
        Run(1.5f);
        Assert.Equal(1, dust.dust.Material.GetFloat(Effects.Alpha));

        WipeAll(dust);
        Assert.True(dust.IsImageShown);
        Assert.Equal(0, dust.dust.Material.GetFloat(Effects.Alpha), 0.01f);
        // Wiping an already cleared patch must not raise CleaningEnd again.
        WipeAll(dust);
        Assert.Equal(1, cleaned);

        dust.Release();
        dust.StartMask();
        Assert.Equal((false, 1f), (dust.IsImageShown, dust.dust.Material.GetFloat(Effects.Alpha)));
        // After the restart a single tap in the middle is too little to clear the patch, which
        // shows that the earlier wiping was forgotten.
        Tap(dust, Vector2.Zero);
        Run(1.5f);
        Assert.False(dust.IsImageShown);
    }

    /// <summary>
    /// With half allowed to remain, the left stroke is enough; with nothing allowed to remain, the
    /// right one is needed as well.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1)]
    [InlineData(0f, 2)]
    public void Painting_ends_when_no_more_than_the_allowed_share_is_left(float percent, int strokes)
    {
        PaintingTexture painting = null!;
        SpriteRenderer renderer = null!;
        Compose(scene =>
        {
            scene.AddCamera();
            var white = new Texture(20, 10);
            white.Fill(Color.White);
            white.Apply();
            renderer = scene.AddNode("Picture").Scaled(10).Add(new SpriteRenderer { Sprite = Sprite.FromTexture(white) });
            painting = renderer.Node.Add(new PaintingTexture { radius = 10, paintColor = Color.Red, percent = percent, externalManagement = true });
        });
        Step();
        painting.CreateNewTexture();
        var ends = new List<int>();
        painting.PaintingOverEvent += _ => ends.Add(1);

        // With externalManagement set and painting not yet started, a collider drag must not
        // finish the picture.
        Stroke(painting, new(-0.55f, 0), external: false);
        Assert.Empty(ends);
        painting.StartPainting();
        // A stroke made during the pause must not end the painting, even where one stroke would be
        // enough.
        painting.PausePainting();
        Stroke(painting, new(-0.55f, 0));
        Assert.Empty(ends);
        painting.Resume();

        float[] spots = [-0.55f, 0.45f];
        for (var stroke = 0; stroke < strokes; stroke++)
        {
            // Checked before each stroke, so the end cannot come earlier than the expected one.
            Assert.Empty(ends);
            Stroke(painting, new(spots[stroke], 0));
        }

        Assert.Single(ends);
        Stroke(painting, new(0.45f, 0));
        Assert.Single(ends);
        Run(1);
        Assert.Equal(0, renderer.Color.A, 0.01f);
    }

    /// <summary>
    /// The order is 100 times the distance from height 2, on either side: 0.5 and 3.5 are both 1.5
    /// away and give 150.
    /// </summary>
    [Theory]
    [InlineData(2f, 0)]
    [InlineData(0.5f, 150)]
    [InlineData(3.5f, 150)]
    public void A_sprite_is_drawn_by_its_distance_from_the_horizon(float y, int order)
    {
        var sprite = Spawn(new SpriteRenderer());
        // The node sits 0.25 below y and _offsetY adds that back, so the sorting must use the
        // shifted height.
        sprite.Node.Position = new(1, y - 0.25f, 0);
        sprite.Node.Add(new DynamicSpriteSorting { _offsetY = 0.25f });
        Step();

        Assert.Equal(order, sprite.SortingOrder);
    }

    private static void Tap(MaskAlpha dust, Vector2 world) => dust.OnClick(Camera.Main!.WorldToScreen(new Vector3(world, 0)).WithZ(0));

    private static void WipeAll(MaskAlpha dust)
    {
        // Taps a ten by ten grid over the dust's bounds, at 5%, 15% and so on up to 95% of each
        // side, then waits for the fade.
        var area = dust.dust.Bounds.Rect;
        for (var x = 0.05f; x < 1; x += 0.1f)
            for (var y = 0.05f; y < 1; y += 0.1f)
                Tap(dust, area.Min + area.Size * new Vector2(x, y));
        Run(1.5f);
    }

    private static void Stroke(PaintingTexture painting, Vector2 world, bool external = true)
    {
        // The drag calls take no position, so the pointer is moved and a frame passes before
        // either is made.
        InputFeed.PointerMove(Camera.Main!.WorldToScreen(world));
        Step();
        if (external)
            painting.MouseDragExtarnal();
        else
            painting.OnColliderDrag();
    }
}
