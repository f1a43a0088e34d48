/*
 * Checks that records and albums survive saving, and what happens when stored data is damaged, cut
 * short or of a foreign type. The JSON tests go through preferences or files and follow the
 * damaged text to the place where it is kept; the binary tests pack, write, read and unpack
 * through IOHelper. Purse is the record that the JSON tests share.
 */
using ZideridVelora.Common.Saving;

namespace ZideridVelora.Tests.Common.Saving;

public sealed class SavingTests : EngineTest
{
    /// <summary>
    /// The entries cover a title outside ASCII and a picture without bytes, and a slice of none
    /// gives an empty album.
    /// </summary>
    private static readonly TextureContainer[] Album = [new([1, 2, 3], "Первая"), new([], "empty"), new([9], "last")];

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 1")]
    [InlineData("garbage")]
    public void An_unreadable_record_loads_as_new_and_stays_until_it_is_saved_over(string stored)
    {
        Prefs.SetString("Purse", stored);

        Assert.Equal(7, JsonData.Load<Purse>("Purse").Coins);
        // Loading must leave the stored text as it was; the save further down is what replaces it.
        Assert.Equal(stored, Prefs.GetString("Purse"));
        Assert.Single(Logged, entry => entry.Message.Contains("read the saved \"Purse\""));
        JsonData.Save("Purse", new Purse { Coins = 3 });
        Assert.Equal(3, JsonData.Load<Purse>("Purse").Coins);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 1")]
    [InlineData("[1, 2]")]
    public void An_unreadable_record_saved_over_unread_is_kept_aside(string stored)
    {
        Prefs.SetString("Purse", stored);
        JsonData.Save("Purse", new Purse { Coins = 3 });
        // The first save moves the unreadable text aside. The second finds a good record, so it
        // must neither overwrite that copy nor log again.
        JsonData.Save("Purse", new Purse { Coins = 4 });

        Assert.Equal(stored, Prefs.GetString("Purse" + Prefs.DamagedSuffix));
        Assert.Equal(4, JsonData.Load<Purse>("Purse").Coins);
        Assert.Single(Logged, entry => entry.Message.Contains("\"Purse\""));
    }

    [Fact]
    public void A_record_file_gets_its_folder_and_ending()
    {
        var folder = Path.Combine(DataFolders.Persistent, "a", "b");
        JsonData.SaveToFile(folder, "purse", new Purse { Coins = 2 });

        Assert.Equal(2, JsonData.LoadFileAtPath<Purse>(Path.Combine(folder, "purse.json")).Coins);
        // No file called other was written, so the load falls back to a new Purse with its 7
        // coins.
        Assert.Equal(7, JsonData.LoadFile<Purse>(folder, "other").Coins);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coins\": 1")]
    [InlineData("[1, 2]")]
    public void A_damaged_record_file_is_kept_aside_and_its_last_good_copy_read(string damaged)
    {
        var path = Path.Combine(DataFolders.Persistent, "purse.json");
        JsonData.SaveToFile(path, new Purse { Coins = 2 });
        // Two saves are needed: the second leaves the 2 coins of the first as the earlier good
        // copy, which is what the load returns once the file holding 3 is damaged.
        JsonData.SaveToFile(path, new Purse { Coins = 3 });
        File.WriteAllText(path, damaged);

        Assert.Equal(2, JsonData.LoadFileAtPath<Purse>(path).Coins);
        Assert.Equal(damaged, File.ReadAllText(path + Prefs.DamagedSuffix));
        Assert.Single(Logged, entry => entry.Message.Contains("purse.json"));
        // A save after the recovery must take effect without replacing the damaged text that was
        // put aside.
        JsonData.SaveToFile(path, new Purse { Coins = 4 });
        Assert.Equal(4, JsonData.LoadFileAtPath<Purse>(path).Coins);
        Assert.Equal(damaged, File.ReadAllText(path + Prefs.DamagedSuffix));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_album_comes_back_from_its_file(int pictures)
    {
        var path = Path.Combine(DataFolders.Persistent, "Album.dat");
        // The album is written over an existing file of 5,000 bytes, not to a fresh path.
        IOHelper.WriteBinary(new byte[5000], path);
        IOHelper.WriteBinary(IOHelper.CompressDeflate(Album[..pictures]), path);

        var read = IOHelper.DecompressDeflate<TextureContainer[]>(IOHelper.ReadBytes(path));

        Assert.Equivalent(Album[..pictures], read, strict: true);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(30_706)]
    [InlineData(30_707)]
    [InlineData(3_300_000)]
    public void A_deflated_file_written_a_piece_at_a_time_inflates_to_what_was_written(int length)
    {
        // Bytes that do not shrink, as photos do not, followed by as many that shrink to nearly nothing; with the record's
        // 28 bytes, 30,706 of each fill one piece exactly.
        var random = new Random(length);
        // Seeding with the length repeats the same bytes on each run. At 30,706 the sum is 30,706
        // + 30,706 + 28 = 61,440 bytes, and 30,707 runs two bytes into the next piece.
        byte[] bytes = [.. random.GetItems<byte>([.. Enumerable.Range(0, 256).Select(b => (byte)b)], length), .. new byte[length]];
        var path = Path.Combine(DataFolders.Persistent, "Pieces.dat");

        Assert.True(IOHelper.TryWriteDeflated(bytes, path));

        var file = File.ReadAllBytes(path);
        Assert.Equal(bytes, IOHelper.DecompressDeflate<byte[]>(file));
        // The limit leaves the zero half almost no room: for 3,300,000 it is 3,333,064 bytes, out
        // of 6,600,000 put in.
        Assert.True(file.Length < length * 1.01 + 64, $"{file.Length} bytes for {length} that do not shrink and {length} that do");
    }

    [Fact]
    public void Foreign_types_cut_files_and_bombs_are_read_errors()
    {
        var album = IOHelper.ToBinary(Album);
        var foreign = album.ToArray();
        // Changing one letter of the type name keeps its length, so the data stays well formed and
        // the name alone is wrong.
        foreign[album.AsSpan().LastIndexOf("TextureContainer"u8)] = (byte)'X';

        Assert.False(IOHelper.TryFromBinary<TextureContainer[]>(foreign, out _));
        Assert.False(IOHelper.TryFromBinary<TextureContainer[]>(IOHelper.ToBinary("text"), out _));
        Assert.All(Enumerable.Range(0, album.Length), cut => Assert.False(IOHelper.TryFromBinary<TextureContainer[]>(album[..cut], out _)));
        // Zeros pack very small, so the limit has to be applied to the inflated size, here one
        // byte over.
        Assert.Throws<InvalidDataException>(() => IOHelper.DecompressGZip(IOHelper.CompressGZip(new byte[IOHelper.MostInflatedBytes + 1])));
        Assert.Equal("File not found (a/b)!", Assert.Throws<FileNotFoundException>(() => IOHelper.ReadBinary("a/b/c.dat")).Message);
    }

    private sealed class Purse
    {
        /// <summary>
        /// A default other than zero tells a new record apart from one that was read or left blank.
        /// </summary>
        public int Coins = 7;
    }
}
