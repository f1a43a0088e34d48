using System.IO.Compression;
using System.Runtime.InteropServices;
using ZideridVelora.Common.Photos;
using ZideridVelora.Common.Saving;

namespace ZideridVelora.Tests.Common.Photos;

public sealed class AlbumTests : EngineTest
{
    private const CollectionType Album = CollectionType.Cake;

    private static string Path => SpritesRepository.GetPath(Album);

    private static int[] Widths => [.. SpritesRepository.GetFromRepository(Album).Select(sprite => (int)sprite.PixelSize.X)];

    [Fact]
    public void Pictures_keep_their_order_and_the_first_of_a_name_counts()
    {
        Assert.False(SpritesRepository.RemoveAt(Album, 0));
        Assert.False(File.Exists(Path));
        Add("a", 1);
        Add("b", 2);
        Add("b", 3);
        Assert.Equal(2, SpritesRepository.GetFromRepository(Album, "b")?.PixelSize.X);
        Assert.Null(SpritesRepository.GetFromRepository(Album, "c"));

        Assert.True(SpritesRepository.Remove(Album, "b"));
        Assert.False(SpritesRepository.RemoveAt(Album, 2) || SpritesRepository.Remove(Album, "c"));
        Assert.Equal([1, 3], Widths);
        SpritesRepository.ClearAll(Album);
        Assert.Empty(Widths);
    }

    [Fact]
    public void A_damaged_album_is_kept_aside_and_reads_as_empty()
    {
        IOHelper.WriteBinary([1, 2, 3], Path);
        Add("a", 5);
        Assert.Equal([5], Widths);
        Assert.Equal([1, 2, 3], File.ReadAllBytes($"{Path}.damaged"));
    }

    [Fact]
    public void A_damaged_picture_gives_no_sprite_and_stays_in_the_file()
    {
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([new([9, 9], "bad")]), Path);
        Add("good", 4);
        Assert.Null(SpritesRepository.GetFromRepository(Album, "bad"));
        Assert.Equal([4], Widths);
        Assert.Equal(2, SpritesRepository.GetTextureCount(Album));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_album()
    {
        Add("a", 1);
        SafeFile.Flush();
        Directory.CreateDirectory($"{Path}.tmp");
        Add("b", 2);
        // The picture is there, so its removal is taken; its write fails as well, and the album stays as it was.
        Assert.True(SpritesRepository.Remove(Album, "a"));
        Assert.Equal([1], Widths);
        Assert.Equal(1, SpritesRepository.GetTextureCount(Album));
    }

    [Fact]
    public void Thumbnails_follow_the_album_a_third_as_wide_and_as_large_in_the_world()
    {
        Add("a", 30);
        Add("b", 60);
        Add("b", 90);
        Assert.Equal([10, 20, 30], ThumbnailWidths);
        Assert.Equal(20, SpritesRepository.GetThumbnail(Album, "b")?.PixelSize.X);
        Assert.True(Vector2.Distance(SpritesRepository.GetFromRepository(Album, "a")!.Size, SpritesRepository.GetThumbnail(Album, "a")!.Size) < 1e-4f);
        Assert.Null(SpritesRepository.GetThumbnail(Album, "c"));

        SpritesRepository.Remove(Album, "b");
        Assert.Equal([10, 30], ThumbnailWidths);
        SpritesRepository.ClearAll(Album);
        Assert.Empty(ThumbnailWidths);
        Add("c", 30);
        SafeFile.Delete(Path);
        Assert.Empty(ThumbnailWidths);
    }

    [Theory]
    [InlineData("older than the album")]
    [InlineData("missing")]
    [InlineData("damaged, with an older copy beside them")]
    public void Thumbnails_are_made_again_from_the_album_where_they_are_stale_or_missing(string thumbnails)
    {
        Add("kept", 30);
        Add("spare", 3);
        // Another build of the game, which knows no thumbnails, puts a new picture in the album.
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Records(), new(new Texture(60, 3).EncodePng(), "new")]), Path);
        if (thumbnails == "missing")
            SafeFile.Delete(ThumbnailPath);
        else if (thumbnails != "older than the album")
            File.WriteAllBytes(ThumbnailPath, [1, 2, 3]);

        Assert.Equal(3, SpritesRepository.GetTextureCount(Album));
        // Until they are made again the pictures themselves, shrunk as they are shown, stand in for them.
        Assert.Equal([10, 1, 20], ThumbnailWidths);
        Assert.True(Vector2.Distance(SpritesRepository.GetFromRepository(Album, "new")!.Size, SpritesRepository.GetThumbnail(Album, "new")!.Size) < 1e-4f);
        SafeFile.Flush();
        Assert.Equal([10, 1, 20], ThumbnailWidths);
        Assert.Equal(20, SpritesRepository.GetThumbnail(Album, "new")?.PixelSize.X);
        Assert.True(File.Exists(ThumbnailPath));
    }

    [Fact]
    public void An_album_from_before_thumbnails_counts_and_shows_at_once_while_they_are_made_off_the_frame()
    {
        // Photos that a build without thumbnails saved.
        var photos = Enumerable.Range(0, 6).Select(index => new Texture(300, 60 + index)).ToArray();
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. photos.Select((photo, index) => new TextureContainer(photo.EncodePng(), $"{index}"))]), Path);

        // The writer is busy: whatever waited for it would wait as long.
        using var disk = new ManualResetEventSlim();
        SafeFile.RunInBackground([], () => disk.Wait(TimeSpan.FromSeconds(20)));
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Sprite[] shown;
        try
        {
            Assert.Equal(6, SpritesRepository.GetTextureCount(Album));
            shown = SpritesRepository.GetThumbnails(Album);
            Assert.False(File.Exists(ThumbnailPath));
        }
        finally
        {
            disk.Set();
        }

        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(10), $"{clock.Elapsed} waiting for the writer");
        Assert.Equal(Enumerable.Repeat(100, 6), shown.Select(sprite => (int)sprite.PixelSize.X));
        Assert.All(shown, sprite => Assert.Equal(3, sprite.Size.X, 0.001f));
        SafeFile.Flush();
        Assert.True(File.Exists(ThumbnailPath));
        Assert.Equal(Enumerable.Repeat(100, 6), ThumbnailWidths);
        Assert.Equal(6, SpritesRepository.GetTextureCount(Album));
    }

    [Fact]
    public void Thumbnails_grown_huge_behind_the_albums_back_are_set_aside_at_the_next_save()
    {
        Add("a", 30);
        Assert.Equal(1, SpritesRepository.GetTextureCount(Album));
        SafeFile.Flush();
        // What follows a deflated file's end is never inflated: only its size tells of it.
        using (var file = File.OpenWrite(ThumbnailPath))
            file.SetLength(IOHelper.MostInflatedBytes + 1L);

        Add("b", 60);
        Assert.Equal([10, 20], ThumbnailWidths);
        Assert.Single(Logged, entry => entry.Message.Contains($"Can't read {ThumbnailPath}"));
        Assert.True(File.Exists($"{ThumbnailPath}.damaged"));
    }

    [Fact]
    public void A_damaged_album_that_a_list_shows_first_is_set_aside_once_while_its_thumbnails_are_made()
    {
        for (var round = 0; round < 10; round++)
        {
            Add("a", 30);
            Add("b", 60);
            SafeFile.Flush();
            // Damaged after its thumbnails were written: they are older than it, and are made again beside the list's reading.
            var damaged = File.ReadAllBytes(Path)[..^40];
            File.WriteAllBytes(Path, damaged);
            File.SetLastWriteTimeUtc(Path, File.GetLastWriteTimeUtc(ThumbnailPath).AddSeconds(1));

            Assert.Equal(10, SpritesRepository.GetThumbnail(Album, "a")?.PixelSize.X);
            SafeFile.Flush();
            Assert.Equal(damaged, File.ReadAllBytes($"{Path}.damaged"));
            Assert.Equal(round + 1, Logged.Count(entry => entry.Message.Contains($"Can't read {Path}")));
            SafeFile.Delete(Path);
            SafeFile.Delete(ThumbnailPath);
            File.Delete($"{Path}.damaged");
        }
    }

    [Fact]
    public void Saves_that_come_while_an_old_albums_thumbnails_are_made_are_not_held_back_by_it()
    {
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, 12).Select(index =>
            new TextureContainer(new Texture(400, 300).EncodePng(), $"{index}"))]), Path);
        var settings = System.IO.Path.Combine(DataFolders.Persistent, "settings.dat");

        using var disk = new ManualResetEventSlim();
        SafeFile.RunInBackground([], () => disk.Wait(TimeSpan.FromSeconds(20)));
        try
        {
            Assert.Equal(12, SpritesRepository.GetTextureCount(Album));
            // The settings change while the thumbnails are still to be made.
            SafeFile.WriteInBackground(settings, () => [1]);
        }
        finally
        {
            disk.Set();
        }

        SafeFile.Flush();
        Assert.True(File.GetLastWriteTimeUtc(settings) < File.GetLastWriteTimeUtc(ThumbnailPath), "the settings waited for the thumbnails");
        Assert.Equal(Enumerable.Repeat(133, 12), ThumbnailWidths);

        // So for a save, which copies the album on a picture at a time.
        using var again = new ManualResetEventSlim();
        SafeFile.RunInBackground([], () => again.Wait(TimeSpan.FromSeconds(20)));
        try
        {
            Add("new", 6);
            SafeFile.WriteInBackground(settings, () => [2]);
        }
        finally
        {
            again.Set();
        }

        SafeFile.Flush();
        Assert.True(File.GetLastWriteTimeUtc(settings) < File.GetLastWriteTimeUtc(Path), "the settings waited for the album");
        Assert.Equal([2], File.ReadAllBytes(settings));
    }

    [Fact]
    public void Removals_and_clears_wait_for_no_disk_and_keep_their_turn_among_the_photos()
    {
        Add("a", 30);
        Add("b", 60);
        Add("c", 90);
        Assert.Equal(3, SpritesRepository.GetTextureCount(Album));
        var onDisk = File.ReadAllBytes(Path);

        // The writer is busy, as below: nothing here may wait for it.
        long allocated;
        using var disk = new ManualResetEventSlim();
        SafeFile.RunInBackground([], () => disk.Wait(TimeSpan.FromSeconds(20)));
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(SpritesRepository.Remove(Album, "b"));
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // A photo of the same name comes while the removal is still to be written, and goes last.
            Add("b", 120);
            Assert.True(SpritesRepository.RemoveAt(Album, 0));
            Assert.False(SpritesRepository.Remove(Album, "a") || SpritesRepository.RemoveAt(Album, 2));
            Assert.Equal(2, SpritesRepository.GetTextureCount(Album));
            Assert.Equal(onDisk, File.ReadAllBytes(Path));
        }
        finally
        {
            disk.Set();
        }

        Assert.True(allocated < 64 * 1024, $"{allocated} bytes on the frame to remove a picture");
        Assert.Equal([90, 120], Widths);
        Assert.Equal([30, 40], ThumbnailWidths);
        Assert.Equal(["c", "b"], Records().Select(record => record.name));
        Assert.False(File.Exists($"{Path}.tmp"));

        onDisk = File.ReadAllBytes(Path);
        using var again = new ManualResetEventSlim();
        SafeFile.RunInBackground([], () => again.Wait(TimeSpan.FromSeconds(20)));
        try
        {
            SpritesRepository.ClearAll(Album);
            Add("d", 6);
            Assert.Equal(1, SpritesRepository.GetTextureCount(Album));
            Assert.Equal(onDisk, File.ReadAllBytes(Path));
        }
        finally
        {
            again.Set();
        }

        Assert.Equal(["d"], Records().Select(record => record.name));
        Assert.Equal([2], ThumbnailWidths);
    }

    [Fact]
    public void Counting_and_adding_to_an_album_hold_none_of_its_thumbnails()
    {
        // Twenty pictures whose thumbnails are large (a thumbnail is about a tenth of a photo, and the album grows a photo a party).
        var random = new Random(8);
        TextureContainer[] thumbnails = [.. Enumerable.Range(0, 20).Select(index =>
            new TextureContainer(random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 200_000), $"{index}"))];
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, 20).Select(index => new TextureContainer([1], $"{index}"))]), Path);
        IOHelper.WriteBinary(IOHelper.CompressDeflate(thumbnails), ThumbnailPath);
        File.SetLastWriteTimeUtc(ThumbnailPath, File.GetLastWriteTimeUtc(Path).AddSeconds(1));

        var before = GC.GetTotalMemory(forceFullCollection: true);
        Assert.Equal(20, SpritesRepository.GetTextureCount(Album));
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        Assert.True(kept < 1_000_000, $"{kept / 1_000_000.0:F1} MB kept after counting");

        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        Add("new", 30);
        SafeFile.Flush();
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Assert.True(allocated < 1_000_000, $"{allocated / 1_000_000.0:F1} MB to add a photo beside 4 MB of thumbnails");
        var written = IOHelper.DecompressDeflate<TextureContainer[]>(File.ReadAllBytes(ThumbnailPath));
        Assert.Equal(thumbnails.Select(record => (record.name, record.TextureBinary)), written[..20].Select(record => (record.name, record.TextureBinary)));
        Assert.Equal(10, Texture.Decode(written[20].TextureBinary)?.Width);
    }

    [Fact]
    public void A_lookup_keeps_the_thumbnails_that_it_read_for_the_next_only_until_its_scene_goes()
    {
        // Forty thumbnails of 200 KB: a lookup reads the file whole, and the next lookups in the scene use what it read.
        var random = new Random(10);
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, 40).Select(index => new TextureContainer([1], $"{index}"))]), Path);
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, 40).Select(index =>
            new TextureContainer(index == 3 ? new Texture(9, 3).EncodePng() : random.GetItems<byte>([1, 2, 3, 4], 200_000), $"{index}"))]), ThumbnailPath);
        File.SetLastWriteTimeUtc(ThumbnailPath, File.GetLastWriteTimeUtc(Path).AddSeconds(1));
        Compose(_ => { }, "Shelf");
        var before = GC.GetTotalMemory(forceFullCollection: true);

        Assert.Equal(9, SpritesRepository.GetThumbnail(Album, "3")?.PixelSize.X);
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(SpritesRepository.GetThumbnail(Album, "4"));
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Compose(_ => { }, "Next");
        var left = GC.GetTotalMemory(forceFullCollection: true) - before;

        Assert.True(kept > 6_000_000, $"{kept / 1_000_000.0:F1} MB kept within the scene");
        Assert.True(allocated < 1_000_000, $"{allocated / 1_000_000.0:F1} MB for the next lookup");
        Assert.True(left < 2_000_000, $"{left / 1_000_000.0:F1} MB kept once the scene has gone");
        Assert.Equal(9, SpritesRepository.GetThumbnail(Album, "3")?.PixelSize.X);
    }

    [Fact]
    public void A_picture_read_alone_reads_only_its_own_bytes_where_they_lie_and_follows_the_album_as_it_changes()
    {
        for (var i = 0; i < 12; i++)
            Add($"{i}", Tinted(i, width: 6));
        Assert.Equal(Tint(3), TintOf(SpritesRepository.GetFromRepository(Album, "3")));

        // Changed by the game, and then written again behind its back, with the same names and pictures of other sizes.
        SpritesRepository.Remove(Album, "5");
        Add("12", Tinted(12, width: 6));
        foreach (var name in (string[])["0", "7", "12"])
            Assert.Equal(Tint(int.Parse(name)), TintOf(SpritesRepository.GetFromRepository(Album, name)));
        var names = Records().Select(record => record.name).ToArray();
        Assert.True(IOHelper.TryWriteDeflated<TextureContainer[]>(
            [.. names.Select(name => new TextureContainer(Tinted(int.Parse(name) + 100, width: 3 + int.Parse(name)).EncodePng(), name))], Path));
        Assert.Equal(Tint(107), TintOf(SpritesRepository.GetFromRepository(Album, "7")));
        Assert.Null(SpritesRepository.GetFromRepository(Album, "5"));

        // Then every picture but three is made what no reader accepts, record and bytes: a read that went through them, or
        // searched them again for where each picture lies, would find the album damaged.
        var bytes = File.ReadAllBytes(Path);
        foreach (var (place, name) in names.Index().Where(picture => picture.Item is not ("0" or "7" or "12")))
        {
            // The stored block of the picture's record: its length, the kind of record and the id of the picture's bytes.
            var record = bytes.AsSpan().IndexOf((ReadOnlySpan<byte>)[0, 10, 0, 0xF5, 0xFF, 15, (byte)(4 + 3 * place), 0, 0, 0]);
            bytes.AsSpan(record, 24).Fill(0xFF);
        }
        File.WriteAllBytes(Path, bytes);

        Assert.Equal(Tint(100), TintOf(SpritesRepository.GetFromRepository(Album, "0")));
        var shown = SpritesRepository.ReadToShow(Album, "12");
        Assert.Null(shown?.Texture);
        Assert.Equal((15, 4), (shown?.Encoded?.Width, shown?.Encoded?.Height));
        Assert.Equal(Tint(112), shown?.Encoded?.ToTexture()[0, 0]);
        Assert.Equal(Tint(107), TintOf(SpritesRepository.ReadToShow(Album, "7")));
        Assert.False(File.Exists($"{Path}.damaged"));
        Assert.DoesNotContain(Logged, entry => entry.Level >= LogLevel.Warning);

        // A picture whose own bytes are damaged is read with the album whole, which sets the album aside and goes on from
        // its older copy, as the game last wrote it.
        Assert.Equal(Tint(3), TintOf(SpritesRepository.GetFromRepository(Album, "3")));
        Assert.Equal(bytes, File.ReadAllBytes($"{Path}.damaged"));
        Assert.Single(Logged, entry => entry.Message.Contains($"Can't read {Path}"));
    }

    [Fact]
    public void A_photo_added_to_an_album_copies_the_pictures_before_it_on_as_they_were_deflated()
    {
        // As older builds wrote it, deflated whole: the first photo writes it again in the layout that the next photo copies on.
        var size = WriteLargeAlbum(pictures: 20, seed: 9);
        Add("first", 5);
        SafeFile.Flush();
        var before = File.ReadAllBytes(Path);
        Add("second", 6);
        SafeFile.Flush();
        var after = File.ReadAllBytes(Path);

        // The old pictures' last 200 KB, as they were deflated, up to the block that ends the album, are in the new file.
        Assert.True(after.AsSpan().IndexOf(before.AsSpan()[^200_006..^6]) > 0, "the deflated pictures are copied on");
        Assert.InRange(after.Length - before.Length, 1, 1000);
        Assert.InRange(before.Length, size - size / 100, size + size / 100);
        // Any reader of the format reads it, and the thumbnails were added to in the same way.
        var album = Records();
        Assert.Equal(Enumerable.Range(0, 20).Select(index => $"{index}").Concat(["first", "second"]), album.Select(record => record.name));
        Assert.Equal(6, Texture.Decode(album[^1].TextureBinary)?.Width);
        Assert.Equal([1, 2], ThumbnailWidths);
        Assert.Equal(22, SpritesRepository.GetTextureCount(Album));
    }

    [Fact]
    public void An_album_damaged_within_its_pictures_is_not_copied_on_but_kept_aside_and_its_older_copy_goes_on()
    {
        var random = new Random(11);
        TextureContainer[] pictures = [.. Enumerable.Range(0, 3).Select(index => new TextureContainer(random.GetItems<byte>([1, 2, 3, 4, 5, 6, 7, 8], 100_000), $"{index}"))];
        Assert.True(IOHelper.TryWriteDeflated(pictures[..2], Path));
        Assert.True(IOHelper.TryWriteDeflated(pictures, Path));
        var bytes = File.ReadAllBytes(Path);
        bytes.AsSpan(bytes.Length / 2, 32).Fill(0xFF);
        File.WriteAllBytes(Path, bytes);

        Add("new", 4);

        Assert.Equal(["0", "1", "new"], Records().Select(record => record.name));
        Assert.Equal(bytes, File.ReadAllBytes($"{Path}.damaged"));
        Assert.Single(Logged, entry => entry.Message.Contains($"Can't read {Path}"));
    }

    [Fact]
    public void The_album_file_keeps_the_form_that_older_builds_read()
    {
        Add("a", 30);
        Assert.Equal(["a"], Records().Select(record => record.name));
        Assert.Equal(30, Texture.Decode(Records()[0].TextureBinary)?.Width);
        Assert.Equal(10, SpritesRepository.GetThumbnail(Album, "a")?.PixelSize.X);
    }

    [Fact]
    public void One_picture_of_a_large_album_costs_no_copy_of_them_all()
    {
        var random = new Random(1);
        var wanted = new Texture(80, 80).EncodePng();
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, 100).Select(index =>
            new TextureContainer(index == 50 ? wanted : random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 250_000), $"{index}"))]), Path);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(80, SpritesRepository.GetFromRepository(Album, "50")?.PixelSize.X);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 4 * new FileInfo(Path).Length, $"{allocated / 1_000_000} MB for one picture");
    }

    [Fact]
    public void A_picture_added_to_a_large_album_costs_no_more_than_reading_it_once()
    {
        var random = new Random(2);
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, 20).Select(index =>
            new TextureContainer(random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 250_000), $"{index}"))]), Path);
        _ = SpritesRepository.GetTextureCount(Album);
        var size = new FileInfo(Path).Length;

        var before = GC.GetAllocatedBytesForCurrentThread();
        Add("new", 6);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The album is read whole to be written again; the writing adds no further copy of it.
        Assert.True(allocated < 4 * size, $"{allocated / 1_000_000} MB to add a picture to an album of {size / 1_000_000} MB");
        Assert.Equal(21, Records().Length);
        Assert.Equal(Enumerable.Range(0, 20).Select(index => $"{index}").Append("new"), Records().Select(record => record.name));
        Assert.Equal(2, SpritesRepository.GetThumbnail(Album, "new")?.PixelSize.X);
    }

    [Fact]
    public void A_save_waits_for_no_disk_and_two_in_flight_both_reach_the_album_in_order()
    {
        WriteLargeAlbum(pictures: 20, seed: 3);
        var photos = new[] { new Texture(40, 30), new Texture(50, 30) };
        photos[0].Fill(new Color(1, 0, 0));
        photos[1].Fill(new Color(0, 0, 1));
        var pngs = Array.ConvertAll(photos, photo => photo.EncodePng());
        var onDisk = File.ReadAllBytes(Path);

        // The disk is busy with an earlier save while the next two are made.
        using var disk = new ManualResetEventSlim();
        SafeFile.RunInBackground([Path], disk.Wait);
        long allocated;
        try
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            SpritesRepository.AddToRepository(Album, photos[0], "first");
            SpritesRepository.AddToRepository(Album, photos[1], "second");
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            // Drawing on, after the saves, changes nothing that they keep.
            photos[0].Fill(new Color(0, 1, 0));
            Assert.Equal(onDisk, File.ReadAllBytes(Path));
        }
        finally
        {
            disk.Set();
        }

        Assert.True(allocated < 64 * 1024, $"{allocated} bytes on the frame to save two photos");
        Assert.Equal(22, SpritesRepository.GetTextureCount(Album));
        // The album's own pictures are not PNG: only the new ones show.
        Assert.Equal([40, 50], Widths);
        Assert.Equal([13, 16], ThumbnailWidths);
        var records = Records();
        Assert.Equal(["first", "second"], records[20..].Select(record => record.name));
        Assert.Equal(pngs, records[20..].Select(record => record.TextureBinary));
    }

    [Fact]
    public void A_save_copies_the_album_on_in_the_same_form_without_holding_it_whole()
    {
        var size = WriteLargeAlbum(pictures: 20, seed: 7);
        var album = Records();
        _ = SpritesRepository.GetTextureCount(Album);
        SafeFile.Flush();
        var photo = new Texture(60, 30);
        photo.Fill(new Color(1, 1, 0));

        var before = GC.GetTotalAllocatedBytes(precise: true);
        SpritesRepository.AddToRepository(Album, photo, "new");
        SafeFile.Flush();
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.True(allocated < size / 4, $"{allocated / 1_000_000.0:F1} MB to add a picture to an album of {size / 1_000_000.0:F1} MB");
        Assert.Equal(IOHelper.ToBinary((TextureContainer[])[.. album, new(photo.EncodePng(), "new")]), IOHelper.DecompressDeflate(File.ReadAllBytes(Path)));
        Assert.Equal(21, SpritesRepository.GetTextureCount(Album));
        Assert.Equal(20, SpritesRepository.GetThumbnail(Album, "new")?.PixelSize.X);
    }

    [Fact]
    public void A_photo_after_a_clear_starts_a_one_picture_album()
    {
        Add("a", 4);
        Add("b", 5);
        SpritesRepository.ClearAll(Album);
        Add("c", 6);

        Assert.Equal([6], Widths);
        Assert.Equal(["c"], Records().Select(record => record.name));
        Assert.Equal([2], ThumbnailWidths);
    }

    [Fact]
    public void Quitting_with_a_save_in_flight_finishes_it()
    {
        WriteLargeAlbum(pictures: 20, seed: 4);
        Add("last", 8);
        App.ReportQuit();
        Assert.Equal("last", IOHelper.DecompressDeflate<TextureContainer[]>(File.ReadAllBytes(Path))[^1].name);
        Assert.False(File.Exists($"{Path}.tmp"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(4)]
    public void An_album_reads_back_as_it_was_written_whole_or_one_picture_at_a_time(int pictures)
    {
        var random = new Random(pictures);
        TextureContainer[] album = [.. Enumerable.Range(0, pictures).Select(index =>
            new TextureContainer(random.GetItems<byte>([1, 2, 3, 200], index * 70_001), index == 2 ? "" : $"фото {index % 3}"))];
        IOHelper.WriteBinary(IOHelper.CompressDeflate(album), Path);

        foreach (var wanted in album.Select(record => record.name).Append("all"))
        {
            using var file = File.OpenRead(Path);
            var read = IOHelper.ReadDeflatedAlbum(file, name => wanted is "all" || name == wanted);
            Assert.Equal(album.Select(record => record.name), read.Select(record => record.name));
            Assert.Equal(album.Select(record => wanted is "all" || record.name == wanted ? record.TextureBinary : []), read.Select(record => record.TextureBinary));
        }
    }

    [Fact]
    public void An_album_that_another_writer_put_in_a_form_of_its_own_still_reads()
    {
        var album = IOHelper.ToBinary(new TextureContainer[] { new([1, 2, 3], "a"), new([4], "b") });
        // The library's name differs, which the full decoder allows and the quick reading does not.
        var library = album.AsSpan().IndexOf("Game"u8);
        "Gam3"u8.CopyTo(album.AsSpan(library));
        IOHelper.WriteBinary(IOHelper.CompressDeflate(album), Path);

        using var file = File.OpenRead(Path);
        var read = IOHelper.ReadDeflatedAlbum(file, _ => true);
        Assert.Equal(["a", "b"], read.Select(record => record.name));
        Assert.Equal(new byte[][] { [1, 2, 3], [4] }, read.Select(record => record.TextureBinary));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_album_that_inflates_past_the_cap_is_refused_for_the_cost_of_a_good_one(bool isOfAnotherForm)
    {
        const int Inflated = 300_000_000;
        var marker = Enumerable.Repeat((byte)0xAB, 16).ToArray();
        var head = IOHelper.ToBinary(new TextureContainer[] { new(marker, "bomb") });
        if (isOfAnotherForm)
            "Gam3"u8.CopyTo(head.AsSpan(head.AsSpan().IndexOf("Game"u8)));
        // The picture's bytes claim far more than the file holds, and are as many zeros as they claim.
        var bytesAt = head.AsSpan().IndexOf(marker);
        BitConverter.TryWriteBytes(head.AsSpan(bytesAt - 5, 4), Inflated);
        Directory.CreateDirectory(DataFolders.Persistent);
        using (var file = File.Create(Path))
        using (var deflater = new DeflateStream(file, CompressionLevel.Fastest))
        {
            deflater.Write(head, 0, bytesAt);
            var zeros = new byte[1 << 20];
            for (var left = Inflated; left > 0; left -= zeros.Length)
                deflater.Write(zeros, 0, Math.Min(left, zeros.Length));
            deflater.Write(head, bytesAt + marker.Length, head.Length - bytesAt - marker.Length);
        }
        var crafted = Cost(() => Assert.ThrowsAny<InvalidDataException>(Read));

        WriteLargeAlbum(pictures: 4, seed: 7);
        var good = Cost(() => Assert.Equal(4, Read().Length));

        Assert.True(crafted < good + 50_000_000, $"{crafted / 1_000_000.0:F1} MB to refuse the album, {good / 1_000_000.0:F1} MB to read a good one");

        static TextureContainer[] Read()
        {
            using var file = File.OpenRead(Path);
            return IOHelper.ReadDeflatedAlbum(file, _ => true);
        }

        static long Cost(Action read)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            read();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    [Fact]
    public void Photos_that_find_no_room_are_kept_told_of_once_and_written_once_there_is_room()
    {
        Add("first", 4);
        SafeFile.Flush();
        // Nothing can be written in place of the album meanwhile, as on a full disk.
        var obstacle = Directory.CreateDirectory($"{Path}.tmp");
        Add("second", 5);
        Add("third", 6);
        SafeFile.Flush();

        Assert.Equal(3, SpritesRepository.GetTextureCount(Album));
        Assert.Single(Logged, entry => entry.Level >= LogLevel.Warning && entry.Message.Contains(Path));
        obstacle.Delete();
        SafeFile.Flush();

        var written = Records();
        Assert.Equal(["first", "second", "third"], written.Select(record => record.name));
        Assert.Equal([4, 5, 6], written.Select(record => Texture.Decode(record.TextureBinary)?.Width));
    }

    [Fact]
    public void Reading_a_large_album_whole_costs_about_its_size()
    {
        var size = WriteLargeAlbum(pictures: 20, seed: 5);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Reads the whole album; its pictures are not PNG, so none of them shows.
        Assert.Empty(SpritesRepository.GetFromRepository(Album));
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(allocated < 1.2 * size, $"{allocated / 1_000_000.0:F1} MB to read an album of {size / 1_000_000.0:F1} MB");
        // Changes nothing: there is no picture at that place.
        Assert.False(SpritesRepository.RemoveAt(Album, 20));
    }

    [Theory]
    [InlineData(0.02, false)]
    [InlineData(0.5, false)]
    [InlineData(0.999, false)]
    [InlineData(0.5, true)]
    public void An_album_cut_short_or_torn_is_kept_aside_and_the_next_photo_starts_it_again(double at, bool isTorn)
    {
        WriteLargeAlbum(pictures: 3, seed: 6);
        var bytes = File.ReadAllBytes(Path);
        var place = (int)(bytes.Length * at);
        // Torn: what lies past that place never reached the disk.
        bytes = isTorn ? [.. bytes[..place], .. new byte[bytes.Length - place]] : bytes[..place];
        File.WriteAllBytes(Path, bytes);

        Assert.Empty(SpritesRepository.GetFromRepository(Album));
        Assert.Equal(bytes, File.ReadAllBytes($"{Path}.damaged"));
        Add("next", 7);
        Assert.Equal([7], Widths);
        Assert.Single(Logged, entry => entry.Message.Contains($"Can't read {Path}"));
    }

    [Theory]
    [InlineData(0, new[] { "1", "2", "3", "4", "5" }, 1)]
    [InlineData(-1, new[] { "2", "3", "4", "5" }, 2)]
    public void An_album_that_a_photo_would_take_past_what_a_read_accepts_drops_its_oldest_first_as_few_as_that_takes(
        int overFive, string[] kept, int droppings)
    {
        // The same small picture each time, so that all are as large: the cap is what an album of five of them takes,
        // inflated or in its file, whichever is more (a PNG does not shrink, so the file's few bytes of blocks make it more).
        for (var i = 0; i < 4; i++)
            Add($"{i}", Noise(3, side: 40));
        var four = Records();
        TextureContainer[] five = [.. four, four[0] with { name = "x" }];
        Assert.True(IOHelper.TryWriteDeflated(five, $"{Path}.five"));
        var cap = Math.Max(IOHelper.ToBinary(five).Length, new FileInfo($"{Path}.five").Length) + overFive;

        using (IOHelper.ReadsCappedAt(cap))
        {
            Add("4", Noise(3, side: 40));
            Add("5", Noise(3, side: 40));

            Assert.Equal(kept, Records().Select(record => record.name));
            AssertReadableWithin(cap, kept);
            // The next photo's name is none of those kept, though the album holds fewer than its newest's number.
            Assert.Equal("6", SpritesRepository.NextPhotoName(Album));
        }
        Assert.Equal(droppings, Logged.Count(entry => entry.Message.Contains("1 oldest pictures were dropped")));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_album_that_an_older_build_took_past_the_cap_is_set_aside_and_the_next_photo_goes_on_from_its_copy_within_it()
    {
        // As an older build left it: the photo that took the file past what a read accepts, and beside it the copy before.
        TextureContainer[] pictures = [.. Enumerable.Range(0, 5).Select(index => new TextureContainer(Noise(index).EncodePng(), $"{index}"))];
        Assert.True(IOHelper.TryWriteDeflated(pictures[..4], Path));
        Assert.True(IOHelper.TryWriteDeflated(pictures, Path));
        var cap = new FileInfo(Path).Length - 1;
        var tooLarge = File.ReadAllBytes(Path);

        using (IOHelper.ReadsCappedAt(cap))
        {
            // The child sees the album as it was before that photo.
            Assert.Equal(4, SpritesRepository.GetTextureCount(Album));
            Assert.Equal(tooLarge, File.ReadAllBytes($"{Path}.damaged"));
            // As large as the one that went past: the oldest makes room for it, by the file's own bytes if not inflated.
            Add("new", Noise(4));

            string[] kept = ["1", "2", "3", "new"];
            Assert.Equal(kept, Records().Select(record => record.name));
            AssertReadableWithin(cap, kept);
        }
        Assert.Single(Logged, entry => entry.Message.Contains($"Can't read {Path}"));
        Assert.Single(Logged, entry => entry.Message.Contains("1 oldest pictures were dropped"));
    }

    [Fact]
    public void Dropping_the_oldest_to_make_room_copies_the_pictures_kept_on_as_they_were_deflated()
    {
        // Five photos that do not shrink, of one size, and a cap that holds five of them but not six.
        for (var i = 0; i < 5; i++)
            Add($"{i}", Noise(i, side: 150));
        var five = Records();
        var cap = IOHelper.ToBinary(five).Length + 2_000;
        var before = File.ReadAllBytes(Path);
        var thumbnailsBefore = File.ReadAllBytes(ThumbnailPath);
        // The oldest, which goes, is not even inflated: its first deflated block, after the stored block of its record
        // (of bytes' id 4), is made one that no reader accepts, and nothing tells of it.
        var written = File.GetLastWriteTimeUtc(Path);
        var damaged = before.ToArray();
        damaged[damaged.AsSpan().IndexOf((ReadOnlySpan<byte>)[0, 10, 0, 0xF5, 0xFF, 15, 4, 0, 0, 0]) + 15] = 0b111;
        File.WriteAllBytes(Path, damaged);
        File.SetLastWriteTimeUtc(Path, written);

        using (IOHelper.ReadsCappedAt(cap))
        {
            Add("5", Noise(5, side: 150));
            string[] kept = ["1", "2", "3", "4", "5"];
            AssertReadableWithin(cap, kept);
            Assert.Equal([.. five[1..].Select(record => record.TextureBinary), Noise(5, side: 150).EncodePng()], Records().Select(record => record.TextureBinary));

            // Each kept picture's deflated bytes, from its first piece to the block that ends it, are in the new file as
            // they were in the old: only the records before them change.
            var after = File.ReadAllBytes(Path);
            var picture = before.Length / 5;
            Assert.True(after.AsSpan().IndexOf(before.AsSpan()[^(picture * 4 / 5)..^6]) > 0, "the newest kept picture is copied on");
            Assert.True(after.AsSpan().IndexOf(before.AsSpan()[(picture * 11 / 5)..(picture * 14 / 5)]) > 0, "an older kept picture is copied on");
            Assert.True(File.ReadAllBytes(ThumbnailPath).AsSpan().IndexOf(thumbnailsBefore.AsSpan()[^2_006..^6]) > 0, "the thumbnails are copied on");
        }
        Assert.Single(Logged, entry => entry.Message.Contains("1 oldest pictures were dropped"));
        Assert.DoesNotContain(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void An_album_grown_past_the_cap_goes_on_from_its_older_copy_without_holding_either_whole()
    {
        // An older build's album that its last photo took past what a read accepts, its older copy, and that copy's thumbnails.
        var random = new Random(5);
        TextureContainer[] pictures = [.. Enumerable.Range(0, 13).Select(index =>
            new TextureContainer(random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 250_000), $"{index}"))];
        Assert.True(IOHelper.TryWriteDeflated(pictures[..12], Path));
        Assert.True(IOHelper.TryWriteDeflated(pictures, Path));
        Assert.True(IOHelper.TryWriteDeflated<TextureContainer[]>([.. pictures[..12].Select(picture => new TextureContainer(new Texture(2, 1).EncodePng(), picture.name))], ThumbnailPath));
        var size = new FileInfo(Path).Length;

        using (IOHelper.ReadsCappedAt(size - 1))
        {
            var allocated = GC.GetTotalAllocatedBytes(precise: true);
            Add("new", 5);
            SafeFile.Flush();
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;

            Assert.True(allocated < size / 4, $"{allocated / 1_000_000.0:F1} MB to go on from an older copy of {size / 1_000_000.0:F1} MB");
            string[] kept = [.. pictures[..12].Select(picture => picture.name), "new"];
            Assert.Equal(pictures[..12].Select(picture => picture.TextureBinary), Records()[..12].Select(record => record.TextureBinary));
            Assert.Equal(kept, IOHelper.DecompressDeflate<TextureContainer[]>(File.ReadAllBytes(ThumbnailPath)).Select(record => record.name));
            Assert.Equal(13, SpritesRepository.GetTextureCount(Album));
        }
        Assert.Single(Logged, entry => entry.Message.Contains($"Can't read {Path}"));
        Assert.True(File.Exists($"{Path}.damaged"));
    }

    [Fact]
    public void Thumbnails_older_than_their_album_serve_where_they_name_its_pictures()
    {
        // A copy of the data that gave the files new times, the thumbnails first; they show the pictures in a colour of
        // their own, so that a picture shrunk in their place would be seen.
        var photo = new Texture(60, 30);
        photo.Fill(new Color(1, 0, 0));
        var thumbnail = new Texture(20, 10);
        thumbnail.Fill(new Color(0, 0, 1));
        Assert.True(IOHelper.TryWriteDeflated<TextureContainer[]>([new(thumbnail.EncodePng(), "a"), new(thumbnail.EncodePng(), "b")], ThumbnailPath));
        Assert.True(IOHelper.TryWriteDeflated<TextureContainer[]>([new(photo.EncodePng(), "a"), new(photo.EncodePng(), "b")], Path));
        File.SetLastWriteTimeUtc(ThumbnailPath, File.GetLastWriteTimeUtc(Path).AddSeconds(-5));
        var written = File.ReadAllBytes(ThumbnailPath);

        Assert.Equal(2, SpritesRepository.GetTextureCount(Album));
        Assert.Equal(new Color(0, 0, 1), SpritesRepository.GetThumbnail(Album, "b")?.Texture?[3, 3]);
        Assert.All(SpritesRepository.GetThumbnails(Album), sprite => Assert.Equal(new Color(0, 0, 1), sprite.Texture?[3, 3]));
        SafeFile.Flush();
        // Nothing was made again, and the next photo is added to them.
        Assert.Equal(written, File.ReadAllBytes(ThumbnailPath));
        Add("c", 30);
        Assert.Equal([20, 20, 10], ThumbnailWidths);
    }

    [Fact]
    public void Tiles_that_read_thumbnails_at_once_while_stale_ones_are_made_again_never_wait_for_each_other()
    {
        // An album whose thumbnails are missing, read by as many tiles at once as a list opens: the first to find them
        // missing has them made again, and that job reads as the tiles do.
        const int Tiles = 8;
        TextureContainer[] pictures = [.. Enumerable.Range(0, Tiles).Select(index => new TextureContainer(Noise(index, side: 200).EncodePng(), $"{index}"))];
        for (var round = 0; round < 30; round++)
        {
            SafeFile.Delete(ThumbnailPath);
            Assert.True(IOHelper.TryWriteDeflated(pictures, Path));
            using var start = new Barrier(Tiles);
            var shown = new Sprite?[Tiles];
            var tiles = Enumerable.Range(0, Tiles).Select(tile => new Thread(() =>
            {
                start.SignalAndWait();
                shown[tile] = SpritesRepository.ReadThumbnailsToShow(Album, [$"{tile}"])[0];
            })).ToArray();
            foreach (var thread in tiles)
                thread.Start();

            // Reads that wait for each other do so for good.
            Assert.True(tiles.All(thread => thread.Join(TimeSpan.FromSeconds(30))), $"round {round}: the tiles' reads never finished");
            Assert.All(shown, sprite => Assert.Equal(200 / SpritesRepository.ThumbnailShrink(Album), sprite?.PixelSize.X));
            SafeFile.Flush();
            Assert.Equal(Tiles, IOHelper.DecompressDeflate<TextureContainer[]>(File.ReadAllBytes(ThumbnailPath)).Length);
        }
    }

    // The album and its thumbnails read back whole, by the reader that refuses more than the cap, and match.
    private static void AssertReadableWithin(long cap, string[] names)
    {
        SafeFile.Flush();
        foreach (var path in (string[])[Path, ThumbnailPath])
        {
            Assert.InRange(new FileInfo(path).Length, 1, cap);
            Assert.InRange(IOHelper.DecompressDeflate(File.ReadAllBytes(path)).Length, 1, cap);
            Assert.Equal(names, IOHelper.DecompressDeflate<TextureContainer[]>(File.ReadAllBytes(path)).Select(record => record.name));
        }
        Assert.Equal(names.Length, SpritesRepository.GetFromRepository(Album).Length);
        Assert.Equal(names.Length, SpritesRepository.GetThumbnails(Album).Length);
        Assert.Equal(names.Length, SpritesRepository.GetTextureCount(Album));
        Assert.False(File.Exists($"{ThumbnailPath}.damaged"));
    }

    // Noise does not shrink in a PNG, as a photo does not.
    private static Texture Noise(int seed, int side = 96)
    {
        var picture = new Texture(side, side);
        new Random(seed).NextBytes(MemoryMarshal.AsBytes(picture.Pixels));
        return picture;
    }

    // A picture of one colour, which tells the pictures apart.
    private static Texture Tinted(int number, int width)
    {
        var picture = new Texture(width, 4);
        picture.Fill(Tint(number));
        return picture;
    }

    private static Color Tint(int number) => new(number / 255f, 0.2f, 0.6f);

    private static Color? TintOf(Sprite? sprite) => sprite?.Texture?[0, 0] ?? sprite?.Encoded?.ToTexture()[0, 0];

    private static string ThumbnailPath => SpritesRepository.GetThumbnailPath(Album);

    // Pictures of random bytes do not shrink in the file, as PNG photos do not.
    private static long WriteLargeAlbum(int pictures, int seed)
    {
        var random = new Random(seed);
        IOHelper.WriteBinary(IOHelper.CompressDeflate<TextureContainer[]>([.. Enumerable.Range(0, pictures).Select(index =>
            new TextureContainer(random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], 250_000), $"{index}"))]), Path);
        return new FileInfo(Path).Length;
    }

    private static int[] ThumbnailWidths => [.. SpritesRepository.GetThumbnails(Album).Select(sprite => (int)sprite.PixelSize.X)];

    private static TextureContainer[] Records()
    {
        SafeFile.Flush();
        return IOHelper.DecompressDeflate<TextureContainer[]>(File.ReadAllBytes(Path));
    }

    private static void Add(string name, int width) => SpritesRepository.AddToRepository(Album, new Texture(width, 3), name);

    private static void Add(string name, Texture picture) => SpritesRepository.AddToRepository(Album, picture, name);
}
