using System.Runtime.InteropServices;
using Engine.Rendering.Backend;
using SkiaSharp;

namespace Engine.Tests.Rendering;

/// <summary>How small rasters share pages, so that what draws them one after another draws from one texture.</summary>
public sealed class RasterPageTests : PictureTest
{
    [Theory]
    [MemberData(nameof(Ways))]
    public void APictureDrawsTheSameFromItsPageAsFromItsOwnPixels(string way)
    {
        AddDiscs(way);

        // The first picture draws what was just rasterised from its own pixels; by the second, the page has it.
        var own = FrameRenderer.Screenshot();
        var fromPage = FrameRenderer.Screenshot();

        var page = Assert.Single(RasterPages.All);
        Assert.All(page.Residents, raster => Assert.True(raster.IsOnPage));
        AssertAlike(own, fromPage);
    }

    [Fact]
    public void PicturesFromOnePageDrawInOneBatch()
    {
        var (red, blue) = (Disc(Color.Red), Disc(Color.Blue));
        using var surface = SKSurface.Create(SkiaConversions.Premultiplied(200, 100));
        var context = new DrawContext();
        var toClip = Matrix4x4.CreateOrthographicOffCenter(0, 200, 0, 100, -1, 1);

        int DrawTurns()
        {
            do
            {
                context.Begin(surface.Canvas, SKRect.Create(200, 100), toClip, camera: null);
                for (var i = 0; i < 6; i++)
                {
                    var place = Matrix4x4.CreateScale(10) * Matrix4x4.CreateTranslation(20 + i * 30, 50, 0);
                    context.DrawSprite(i % 2 == 0 ? red : blue, place, Color.White);
                }

                context.End();
            }
            while (context.Requests.Finish());

            return context.TakeBatchCount().Batches;
        }

        Assert.Equal(6, DrawTurns());
        Assert.Equal(1, DrawTurns());
    }

    [Fact]
    public void APageKeepsEveryRasterWholeAsItGrowsShrinksAndLetsGo()
    {
        RasterCache.FreeAll();

        // Enough to outgrow the first band of rows, of sizes from a line to the largest that is packed.
        var sizes = Enumerable.Range(0, 60).Select(i => (Width: 20 + i * 37 % 200, Height: 10 + i * 53 % 120))
            .Concat<(int Width, int Height)>(
                [(1, 1), (RasterPages.LargestSide, 1), (1, RasterPages.LargestSide), (RasterPages.LargestSide, RasterPages.LargestSide)])
            .ToList();
        var rasters = sizes.Select((size, i) => Keep(size.Width, size.Height, seed: i)).ToList();
        RasterPages.TakeArrivals();

        var page = Assert.Single(RasterPages.All);
        Assert.True(page.Size.Height > RasterPage.Band);
        AssertWhole(rasters, page);

        // Half of them go, and others come: the page makes room for them among those that stay.
        for (var i = 0; i < rasters.Count; i += 2)
        {
            RasterCache.Free(rasters[i].Raster);
        }

        var kept = rasters.Where((_, i) => i % 2 == 1)
            .Concat(sizes.Select((size, i) => Keep(size.Height, size.Width, seed: 100 + i))).ToList();
        RasterPages.TakeArrivals();
        AssertWhole(kept, Assert.Single(RasterPages.All));

        // Once most have gone the page is laid out lower, and once all have, it is let go.
        kept.Skip(3).ToList().ForEach(raster => RasterCache.Free(raster.Raster));
        RasterPages.TakeArrivals();
        Assert.Equal(RasterPage.Band, Assert.Single(RasterPages.All).Size.Height);
        AssertWhole(kept.Take(3).ToList(), RasterPages.All[0]);
        kept.Take(3).ToList().ForEach(raster => RasterCache.Free(raster.Raster));
        Assert.Empty(RasterPages.All);

        // A larger raster, or one that may not share, keeps a texture of its own.
        Assert.False(Keep(RasterPages.LargestSide + 1, 10, seed: 0).Raster.IsOnPage);
        Assert.False(Keep(10, 10, seed: 0, mayShare: false).Raster.IsOnPage);
        RasterPages.TakeArrivals();
        Assert.Empty(RasterPages.All);
    }

    [Fact]
    public void RastersArrivingOnAPageAllocateNothingToDrawAndThePageLetsGoOfEachPictureOfItself()
    {
        RasterCache.FreeAll();
        var rasters = Enumerable.Range(0, 12).Select(i => Made(10 + i, 12, seed: i)).ToList();
        var held = new List<nint>();
        var bytes = 0L;
        for (var i = 0; i < rasters.Count; i++)
        {
            // What frames do with a raster just made, once it has its cell: draw it from its own pixels, take it onto its page
            // at the next camera, and draw from the page.
            rasters[i].Store();
            var before = GC.GetAllocatedBytesForCurrentThread();
            _ = rasters[i].Shader(repeats: false);
            RasterPages.TakeArrivals();
            _ = RasterPages.All[0].Shader;
            bytes += i == 0 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            held.Add(Hold(RasterPages.All[0].Snapshot));
        }

        Assert.Single(RasterPages.All);

        rasters.ForEach(raster => raster.Dispose());
        Assert.Empty(RasterPages.All);

        // Held here alone, each picture of the page has been let go by the page, and by the shaders that read it.
        var kept = held.Count(image => ReferenceCount(image) > 1);
        held.ForEach(Release);
        Assert.Equal((0L, 0), (bytes, kept));
    }

    [DllImport("libSkiaSharp", EntryPoint = "sk_image_ref")]
    private static extern void Retain(nint image);

    [DllImport("libSkiaSharp", EntryPoint = "sk_image_unref")]
    private static extern void Release(nint image);

    [DllImport("libSkiaSharp", EntryPoint = "sk_refcnt_get_ref_count")]
    private static extern int ReferenceCount(nint counted);

    private static nint Hold(nint image)
    {
        Retain(image);
        return image;
    }

    private static Raster Made(int width, int height, int seed)
    {
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, height));
        bitmap.Erase(new SKColor((uint)(0xFF000000 | seed * 40503)));
        bitmap.SetImmutable();
        return Raster.Of(bitmap, mayShare: true);
    }

    private static (Raster Raster, uint[] Pixels) Keep(int width, int height, int seed, bool mayShare = true)
    {
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(width, height));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        for (var i = 0; i < pixels.Length; i++)
        {
            pixels[i] = 0xFF000000 | (uint)(i * 2654435761 ^ seed * 40503) & 0xFFFFFF;
        }

        bitmap.SetImmutable();
        return (RasterCache.Keep(Raster.Of(bitmap, mayShare)), pixels.ToArray());
    }

    // Each raster reads back as it was made, with a border of its own edge pixels, and no two cells meet.
    private static void AssertWhole(List<(Raster Raster, uint[] Pixels)> rasters, RasterPage page)
    {
        using var image = page.Cut(SKRectI.Create(page.Size.Width, page.Size.Height));
        using var bitmap = new SKBitmap(SkiaConversions.Premultiplied(page.Size.Width, page.Size.Height));
        Assert.True(image.ReadPixels(bitmap.Info, bitmap.GetPixels()));
        var all = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        foreach (var (raster, pixels) in rasters)
        {
            var (cell, width) = (raster.Cell, (int)raster.Size.X);
            Assert.True(raster.IsOnPage && SKRectI.Create(page.Size.Width, page.Size.Height).Contains(cell));
            Assert.DoesNotContain(rasters, other => other.Raster != raster && other.Raster.Cell.IntersectsWith(cell));
            for (var y = 0; y < cell.Height; y++)
            {
                for (var x = 0; x < cell.Width; x++)
                {
                    var inside = (Row: Math.Clamp(y - 1, 0, cell.Height - 3), Column: Math.Clamp(x - 1, 0, width - 1));
                    Assert.Equal(pixels[inside.Row * width + inside.Column], all[(cell.Top + y) * page.Size.Width + cell.Left + x]);
                }
            }
        }
    }
}
