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
        Directory.CreateDirectory($"{Path}.tmp");
        Add("b", 2);
        Assert.False(SpritesRepository.Remove(Album, "a"));
        Assert.Equal([1], Widths);
    }

    private static void Add(string name, int width) => SpritesRepository.AddToRepository(Album, new Texture(width, 1), name);
}
