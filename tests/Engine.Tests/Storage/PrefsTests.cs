/*
 * Exercises the preference store through real files in the persistent data folder: values set in
 * memory, written by a flush or in the background, and read again by another open, which stands
 * for a restart. The tests damage or block the files beside the store by hand: ".bak" holds the
 * previous save, ".tmp" the draft of the next one, and ".damaged" what could not be read. A flush
 * must come before the files are touched or the store is reopened, since setting a value does not
 * itself wait for the disk. The last test bypasses the store and measures the encoder alone.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Engine.Tests.Storage;

public sealed class PrefsTests : EngineTest
{
    private static string StorePath => Path.Combine(DataFolders.Persistent, Prefs.FileName);

    [Fact]
    public void ValuesKeepTheirKindAcrossARestart()
    {
        const string OddKey = "Selected | Сircles \"1\"";
        Prefs.Open();
        Prefs.SetInt("coins", -7);
        // A whole number stored as a float must stay one: the float read gives 2, while the int
        // read below falls back to its default of 5.
        Prefs.SetFloat("whole", 2);
        Prefs.SetFloat("best", float.PositiveInfinity);
        Prefs.SetString(OddKey, "{\n\"имя\": 1}");
        Prefs.SetInt("gone", 1);
        Prefs.DeleteKey("gone");

        Prefs.Flush();
        Prefs.Open();

        Assert.Equal((-7, 2f, float.PositiveInfinity), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetFloat("best")));
        Assert.Equal("{\n\"имя\": 1}", Prefs.GetString(OddKey));
        Assert.Equal(5, Prefs.GetInt("whole", 5));
        Assert.False(Prefs.HasKey("gone"));
    }

    [Fact]
    public void AValueOfAnotherKindIsReportedOnceAndOutlivesTheNextSave()
    {
        Prefs.SetString("coins", "many");

        // Both reads find a text, so each returns its own default, 1 + 2 = 3. Storing the int must
        // not lose the text, which moves to "coins.damaged", and the two mismatched reads share
        // one warning.
        Prefs.SetInt("coins", Prefs.GetInt("coins", 1) + Prefs.GetInt("coins", 2));

        Assert.Equal((3, "many"), (Prefs.GetInt("coins"), Prefs.GetString("coins.damaged")));
        Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
    }

    [Fact]
    public void AChangeReachesTheDiskWithoutASave()
    {
        Prefs.Open();
        Prefs.SetInt("coins", 3);

        Step();

        // The write happens on another thread after the frame, so the test polls for the file,
        // with a limit of 20 seconds, where a plain check would race it.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(StorePath), TimeSpan.FromSeconds(20)));
    }

    /// <summary>
    /// The damage ranges from empty and cut-off text to valid JSON of the wrong shape. A section
    /// that is missing or is a list condemns the whole store, even when "coins" itself could still
    /// be read.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\": {\"coins\": 2")]
    [InlineData("\0\u0001garbage")]
    [InlineData("[1, 2]")]
    [InlineData("{\"ints\": {\"coins\": 2}, \"floats\": [], \"texts\": {}}")]
    [InlineData("{\"ints\": {\"coins\": 2}, \"texts\": {}}")]
    public void ADamagedStoreIsSetAsideAndTheLastGoodCopyServes(string damage)
    {
        Prefs.Open();
        // Two saves are needed to fill both files: the second leaves 2 in the store and moves 1 to
        // ".bak", which is why 1 is the value expected after the damage.
        foreach (var coins in new[] { 1, 2 })
        {
            Prefs.SetInt("coins", coins);
            Prefs.Flush();
        }

        File.WriteAllText(StorePath, damage);
        Prefs.Open();
        Assert.Equal(1, Prefs.GetInt("coins"));

        // With both copies unreadable the store opens empty and must still accept and save new
        // values.
        File.WriteAllText(StorePath, "damaged again");
        File.WriteAllText(StorePath + ".bak", damage);
        Prefs.Open();
        Assert.Empty(Prefs.Keys);

        Prefs.SetInt("coins", 3);
        Prefs.Flush();
        // The second damaged store takes a numbered name, so the one set aside first is not
        // overwritten.
        Assert.Equal(damage, File.ReadAllText(StorePath + ".damaged"));
        Assert.Equal("damaged again", File.ReadAllText(StorePath + ".damaged2"));
    }

    [Theory]
    [InlineData("ints", "\"lots\"")]
    [InlineData("ints", "1e30")]
    [InlineData("floats", "{\"a\": 1}")]
    [InlineData("texts", "12")]
    public void OneValueOfTheWrongKindIsKeptAsideAndEveryOtherKeyStays(string section, string wrong)
    {
        Prefs.Open();
        Prefs.SetInt("coins", 40);
        Prefs.SetFloat("volume", 0.5f);
        Prefs.SetString("name", "Orvina");
        Prefs.SetInt("stars", 3);
        Prefs.Flush();
        // Without a backup, the values that survive can come from the damaged store alone.
        File.Delete(StorePath + ".bak");
        var wrongKey = new Dictionary<string, string> { ["ints"] = "stars", ["floats"] = "volume", ["texts"] = "name" }[section];
        var good = File.ReadAllText(StorePath);
        // Swaps the value after the key, up to the next comma or line end. The braces in ${1} keep
        // the group number apart from a replacement that starts with a digit: "$1" followed by
        // "12" would read as group 112. The check below fails if the pattern matched nothing.
        var damaged = Regex.Replace(good, $"(\"{wrongKey}\": )[^,\n]+", $"${{1}}{wrong}");
        Assert.NotEqual(good, damaged);
        File.WriteAllText(StorePath, damaged);

        Prefs.Open();

        Assert.False(Prefs.WasLost);
        Assert.False(Prefs.HasKey(wrongKey));
        // The lost key is remembered as possibly held, so a caller can tell it from one that was
        // never set; an intact key is not marked.
        Assert.Equal((true, false), (Prefs.MayHaveHeld(wrongKey), Prefs.MayHaveHeld("coins")));
        var kept = Prefs.Keys.ToDictionary(key => key, key => Prefs.ValueOf(key));
        var expected = new Dictionary<string, object?> { ["coins"] = 40, ["volume"] = 0.5f, ["name"] = "Orvina", ["stars"] = 3 };
        expected.Remove(wrongKey);
        Assert.Equal(expected, kept);
        var warning = Assert.Single(Logged, entry => entry.Level == LogLevel.Warning);
        Assert.Contains($"\"{wrongKey}\"", warning.Message);
        using (var aside = JsonDocument.Parse(File.ReadAllText(StorePath + ".damaged")))
            Assert.Equal(Regex.Replace(wrong, @"\s", ""), Regex.Replace(aside.RootElement.GetProperty(section).GetProperty(wrongKey).GetRawText(), @"\s", ""));

        // The store is saved again without it, so the next start has nothing to report.
        Prefs.Flush();
        var before = Logged.Count();
        Prefs.Open();
        Assert.Equal(expected, Prefs.Keys.ToDictionary(key => key, key => Prefs.ValueOf(key)));
        Assert.Empty(Logged.Skip(before));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeUpFor()
    {
        Prefs.Open();
        // A directory at the draft's path makes the write fail without needing a disk that is
        // really full.
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
        Prefs.SetInt("coins", 9);
        Prefs.Flush();
        ExpectError("Can't save");

        obstacle.Delete();
        // Nothing was set since the failure, so this flush writes 9 only if the failed save left
        // the change pending.
        Prefs.Flush();

        Prefs.Open();
        Assert.Equal(9, Prefs.GetInt("coins"));
    }

    [Fact]
    public void AFullDiskIsToldOnceAFileUntilAWriteSucceedsAgain()
    {
        Prefs.Open();
        int Told() => Logged.Count(entry => entry.Level == LogLevel.Error && entry.Message.Contains(Prefs.FileName));
        var obstacle = Directory.CreateDirectory(StorePath + ".tmp");
        // Three saves fail in a row, yet a single error is expected.
        foreach (var coins in new[] { 1, 2, 3 })
        {
            Prefs.SetInt("coins", coins);
            Prefs.Flush();
        }

        Assert.Equal(1, Told());
        obstacle.Delete();
        Prefs.Flush();
        Assert.Equal(3, JsonDocument.Parse(File.ReadAllText(StorePath)).RootElement.GetProperty("ints").GetProperty("coins").GetInt32());

        // The successful write in between has reset the silence, so a new failure is told again
        // and the count goes from 1 to 2.
        Directory.CreateDirectory(StorePath + ".tmp");
        Prefs.SetInt("coins", 4);
        Prefs.Flush();
        Assert.Equal(2, Told());
        ExpectError("Can't save");
    }

    [Fact]
    public void APlantedLinkAtTheDraftIsRemovedAndItsTargetNeverWritten()
    {
        Prefs.Open();
        var target = Path.Combine(DataFolders.Persistent, "elsewhere.txt");
        File.WriteAllText(target, "not the game's");
        Directory.CreateDirectory(DataFolders.Persistent);
        // Opening the draft for writing through this link would overwrite the target. The save has
        // to remove the link first and then go through as usual.
        File.CreateSymbolicLink(StorePath + ".tmp", target);

        Prefs.SetInt("coins", 5);
        Prefs.Flush();

        Assert.Equal("not the game's", File.ReadAllText(target));
        Prefs.Open();
        Assert.Equal(5, Prefs.GetInt("coins"));
        Assert.False(Path.Exists(StorePath + ".tmp"));
    }

    [Fact]
    public void ALongTextIsSavedAsItIsWithoutABufferManyTimesItsSize()
    {
        // Like the saved parties, which grow by a party: records to escape, other scripts, and a surrogate pair that a
        // piece written at a time would cut.
        var parties = new string('"', 1023) + "🎂" + string.Concat(Enumerable.Range(0, 12_000).Select(party => $"{{\"шаг\":{party}}},"));
        // The 1023 quotes put the cake's two halves at indexes 1023 and 1024, on either side of a
        // cut after 1024 characters.
        KeyValuePair<string, object>[] values = [new("parties", parties), new("short", "\"🎂\""), new("coins", 4)];
        // Each save runs on whichever pool thread is free; the second measures what a thread new to it spends.
        var (bytes, spent) = (Array.Empty<byte>(), 0L);
        foreach (var _ in new[] { 1, 2 })
        {
            var saver = new Thread(() =>
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                bytes = PrefsFile.Encode(values);
                spent = GC.GetAllocatedBytesForCurrentThread() - before;
            });
            saver.Start();
            saver.Join();
        }

        // Both sides are sorted by key because the order of the decoded values is not part of the
        // promise.
        Assert.Equal(values.OrderBy(pair => pair.Key), PrefsFile.Decode(bytes).Values.OrderBy(pair => pair.Key));
        // The stream and its copy; whole, the text's escaping alone borrowed a buffer six times its length in characters,
        // which the pool then kept for that thread.
        Assert.InRange(spent, 0, 6L * bytes.Length);
    }
}
