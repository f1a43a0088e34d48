using System.Collections.Concurrent;
using System.Globalization;

namespace ZideridVelora.Common.Photos;

/// <summary>
/// The albums of named pictures that outlive a run. No fault of a file reaches the caller.
/// Beside each album a second file keeps a small copy of every picture, in the same order, for the lists that show
/// many of them at once; it is made again from the album, off the frame, whenever the album is newer, so older albums
/// need none. Every change of an album is written off the frame, one after another in the order asked for.
/// </summary>
internal static class SpritesRepository
{
    public const float PIXELS_PER_UNIT = 100;

    public static readonly Vector2 Pivot = new(0.5f);

    // What each album holds, or will hold once the changes on their way are written, so that asking needs no disk.
    private static readonly Dictionary<string, AlbumNames> Known = [];

    // The thumbnails files being made again from their albums.
    private static readonly ConcurrentDictionary<string, bool> Remaking = new();

    // One reads an album or its thumbnails at a time, the jobs that make thumbnails again among them. Whoever holds it
    // waits for no job, as the job may be waiting for it.
    private static readonly Lock Reading = new();

    // How many of our jobs are on their way to each file. They are counted and queued under Reading, so that a reader
    // that finds none for its file there has none to wait for until it lets go.
    private static readonly ConcurrentDictionary<string, int> Queued = new();

    // Where the pictures of each album file lie, as found when one of them was read alone or a list of its thumbnails was
    // shown, for the next picture read alone; and the files where that is being found.
    private static readonly ConcurrentDictionary<string, AlbumPictures> Found = new();
    private static readonly ConcurrentDictionary<string, bool> Finding = new();

    // Set on the thread while one of our jobs runs there: it reads its own files without waiting.
    [ThreadStatic] private static bool _isInJob;

    // Set by a job's write that failed for want of room or access, rather than for the album's own fault.
    [ThreadStatic] private static bool _hadNoRoom;

    private static readonly ReadThumbnails NoneRead = new("", default, default, []);

    // The thumbnails file that a lookup read last, and when it was written: a list asks for its pictures one by one. It
    // is kept until the scene that read it goes, so that no scene holds another's thumbnails.
    private static volatile ReadThumbnails _lastRead = NoneRead;

    public static string GetPath(CollectionType album) => $"{DataFolders.Persistent}/{album}.dat";

    public static string GetThumbnailPath(CollectionType album) => $"{DataFolders.Persistent}/{album}Thumbnails.dat";

    /// <summary>How many times narrower a thumbnail is than its picture: about the size that the album's lists show.</summary>
    public static int ThumbnailShrink(CollectionType album) => album == CollectionType.Cake ? 3 : 2;

    /// <summary>
    /// Takes the texture's pixels at once; encoding them and writing the album, which grows by a picture a party, go on
    /// off the frame. Whatever reads the album here meanwhile waits for them, so it finds the new picture.
    /// </summary>
    public static void AddToRepository(CollectionType album, Texture? texture, string name)
    {
        if (texture is null)
            return;
        var picture = texture.Snapshot();
        (TextureContainer Picture, TextureContainer Thumbnail)? made = null;
        Change(album, names => [.. names, name], () =>
        {
            // Made once: where there is no room, the picture waits in this form until there is.
            if (made is null)
            {
                using (picture)
                    made = Made(album, picture, name);
            }
            return Rewrite(album, _ => -1, made.Value.Picture, () => made.Value.Thumbnail);
        }, waitsForRoom: true);
    }

    /// <summary>How many pictures the album holds, with those on their way, counted without waiting for them.</summary>
    public static int GetTextureCount(CollectionType album) => Names(album).Length;

    /// <summary>Whether the album holds a picture of that name, or will once the changes on their way are written.</summary>
    public static bool Holds(CollectionType album, string name) => Array.IndexOf(Names(album), name) >= 0;

    /// <summary>
    /// The name for the photo added next: the number one above the album's count and above every number that names one
    /// of its pictures, so that it names none already there, also once the oldest were dropped to make room.
    /// </summary>
    public static string NextPhotoName(CollectionType album)
    {
        var names = Names(album);
        var highest = names.Length;
        foreach (var name in names)
        {
            if (int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > highest)
                highest = number;
        }
        return (highest + 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>How many pictures the album holds, with those on their way, where that is known without reading; else null.</summary>
    internal static int? KnownCount(CollectionType album) => Foreseen(album)?.Length;

    /// <summary>All pictures in the album's order, without those that don't decode.</summary>
    public static Sprite[] GetFromRepository(CollectionType album) => [.. (Read(album) ?? []).Select(ToSprite).OfType<Sprite>()];

    /// <summary>
    /// The first picture of that name. Where the album's file is in the game's own layout only that picture is read, from
    /// where it lies in the file, so that it costs the same however many the album holds. Where the pictures lie is found
    /// on a worker as a list of the album's thumbnails is read (or else by the first picture read alone), and again after
    /// each change of the album.
    /// </summary>
    public static Sprite? GetFromRepository(CollectionType album, string name) => Picture(album, name, ToSprite);

    /// <summary>
    /// As <see cref="GetFromRepository(CollectionType, string)"/>, for a picture that is only shown: the sprite keeps its
    /// file's bytes, and its pixels only where drawing holds them, so it has no <see cref="Sprite.Texture"/> and its pixels
    /// are made once, for drawing. Any thread may call this.
    /// </summary>
    public static Sprite? ReadToShow(CollectionType album, string name) => Picture(album, name, ToShown);

    private static Sprite? Picture(CollectionType album, string name, Func<TextureContainer, Sprite?> made) =>
        (ReadAlone(album, name) ?? ReadOnly(album, name))?.Where(record => record.name == name).Select(made).FirstOrDefault();

    /// <summary>All thumbnails in the album's order, without those that don't decode. Each is as large in the world as its picture.</summary>
    public static Sprite[] GetThumbnails(CollectionType album)
    {
        var (pictures, shrink) = Thumbnails(album, _ => true);
        return [.. pictures.Select(record => ToThumbnail(album, record, shrink)).OfType<Sprite>()];
    }

    /// <summary>The thumbnails of the pictures that decode, in the album's order, kept packed until one is asked for.</summary>
    public static AlbumThumbnails GetThumbnailList(CollectionType album)
    {
        var (pictures, shrink) = Thumbnails(album, _ => true);
        return new([.. pictures.Select(record => record.TextureBinary).Where(IsPng)], PIXELS_PER_UNIT / ThumbnailShrink(album), shrink);
    }

    /// <summary>The thumbnail of the first picture of that name; it is as large in the world as the picture.</summary>
    /// <remarks>
    /// A loop rather than a query over the records: a button of a character asks for one as it is first built, and the
    /// query's code over them would be compiled in that frame.
    /// </remarks>
    public static Sprite? GetThumbnail(CollectionType album, string name) => Thumbnail(album, name);

    /// <summary>
    /// As <see cref="GetThumbnail"/> for each name, but read from the file for this call alone, so that nothing of the album
    /// is kept for the next, and all in one pass over it: for a list that shows a few of many at a time, and from which a
    /// picture may be picked next. A sprite keeps its thumbnail's file bytes, and its pixels only where drawing holds them,
    /// so it has no <see cref="Sprite.Texture"/> (where the album's own picture stands in for a thumbnail not yet made, it
    /// has). Null for a name whose picture the album lacks or that doesn't decode. Any thread may call this.
    /// </summary>
    public static Sprite?[] ReadThumbnailsToShow(CollectionType album, IReadOnlyList<string> names)
    {
        FindAhead(album);
        var (pictures, shrink) = Thumbnails(album, name => IndexOf(names, name) >= 0);
        var shown = new Sprite?[names.Count];
        var isRead = new bool[names.Count];
        foreach (var record in pictures)
        {
            var place = IndexOf(names, record.name);
            if (place < 0 || isRead[place])
                continue;
            isRead[place] = true;
            shown[place] = shrink > 1 ? ToThumbnail(album, record, shrink)
                : EncodedPicture.Decode(record.TextureBinary ?? []) is { } encoded
                    ? Sprite.FromEncoded(encoded, Pivot, PIXELS_PER_UNIT / ThumbnailShrink(album))
                    : null;
        }

        return shown;
    }

    private static Sprite? Thumbnail(CollectionType album, string name)
    {
        var (pictures, shrink) = Thumbnails(album, picture => picture == name, isLookedUp: true);
        foreach (var record in pictures)
        {
            if (record.name == name)
                return ToThumbnail(album, record, shrink);
        }

        return null;
    }

    private static int IndexOf(IReadOnlyList<string> names, string name)
    {
        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] == name)
                return i;
        }

        return -1;
    }

    /// <summary>True when there is a picture at that place, which is then removed off the frame.</summary>
    public static bool RemoveAt(CollectionType album, int index)
    {
        if (index < 0 || index >= Names(album).Length)
            return false;
        Change(album, names => Without(names, index), () => Rewrite(album, names => index < names.Length ? index : -1, null, null));
        return true;
    }

    /// <summary>True when there is a picture of that name, of which the first is then removed off the frame.</summary>
    public static bool Remove(CollectionType album, string name)
    {
        if (!Names(album).Contains(name))
            return false;
        Change(album, names => Without(names, Array.IndexOf(names, name)), () => Rewrite(album, names => Array.IndexOf(names, name), null, null));
        return true;
    }

    /// <summary>Empties the album off the frame; the file stays, holding no picture.</summary>
    public static void ClearAll(CollectionType album)
    {
        if (Names(album).Length > 0)
            Change(album, _ => [], () => Write(album, [], []) ? [] : null);
    }

    private static TextureContainer[]? Read(CollectionType album) => ReadOnly(album, _ => true);

    // The names of all pictures, and the bytes of only those of this name.
    private static TextureContainer[]? ReadOnly(CollectionType album, string name) => ReadOnly(album, picture => picture == name);

    private static TextureContainer[]? ReadOnly(CollectionType album, Func<string, bool> isWanted) => ReadOnly(GetPath(album), isWanted);

    private static TextureContainer[]? ReadOnly(string path, Func<string, bool> isWanted) =>
        WhenSettled(path, () => SafeFile.TryReadStream(path, file => IOHelper.ReadDeflatedAlbum(file, isWanted), out var records) ? records : null);

    // The picture of that name alone, where the album's file is in its own layout: none where the album holds no such
    // picture, and null where it can't be read so, which leaves it to the reading of the whole, which tells what is wrong.
    private static TextureContainer[]? ReadAlone(CollectionType album, string name)
    {
        var path = GetPath(album);
        return WhenSettled<TextureContainer[]?>(path, () =>
        {
            if (!File.Exists(path))
                return null;
            try
            {
                using var file = OpenShared(path);
                if (PicturesOf(path, file) is not { } pictures)
                    return null;
                var place = Array.IndexOf(pictures.Names, name);
                return place < 0 ? [] : [new(BinaryRecords.ReadAlbumPicture(file, pictures, place), name)];
            }
            catch (Exception fault) when (fault is not OutOfMemoryException)
            {
                Found.TryRemove(path, out _);
                return null;
            }
        });
    }

    // Where the pictures of the album file lie, found again unless the file's head shows it as it was when they were found
    // last; null where it is not in its own layout.
    private static AlbumPictures? PicturesOf(string path, FileStream file)
    {
        var known = Found.GetValueOrDefault(path);
        var pictures = BinaryRecords.FindAlbumPictures(file, known);
        if (pictures != known)
        {
            if (pictures is null)
                Found.TryRemove(path, out _);
            else
                Found[path] = pictures;
        }
        return pictures;
    }

    // Finds where the album's pictures lie on a worker, unless that is on its way: a list of its thumbnails is shown, and
    // a picture may be picked from it next. The file is read as it is when nothing of ours is on its way to it, and
    // without the lock, as a file is only ever replaced whole and what was found is checked as it is used.
    private static void FindAhead(CollectionType album)
    {
        var path = GetPath(album);
        if (!Finding.TryAdd(path, true))
            return;
        Task.Run(() =>
        {
            try
            {
                if (SafeFile.Exists(path))
                    FindAgain(path);
            }
            finally
            {
                Finding.TryRemove(path, out _);
            }
        });
    }

    private static void FindAgain(string path)
    {
        try
        {
            using var file = OpenShared(path);
            PicturesOf(path, file);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            Found.TryRemove(path, out _);
        }
    }

    // Opened so that a write may replace the file meanwhile, on any system: the reading goes on in the file as it was.
    private static FileStream OpenShared(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);

    // Runs a reading of the file once nothing of ours is on its way to it. Thumbnails are made from the album beside the
    // frame's own reading of it: one reads at a time, so that a damaged file is set aside, and told of, once. What is on
    // its way to the file is waited for first, without the lock, as jobs take it; one queued meanwhile is waited for again.
    private static T WhenSettled<T>(string path, Func<T> read)
    {
        while (true)
        {
            _ = SafeFile.Exists(path);
            lock (Reading)
            {
                if (_isInJob || Queued.GetValueOrDefault(path) == 0)
                    return read();
            }
        }
    }

    // Queues a job on the album's files after those before it, counted so that no reader waits for it holding the lock.
    private static void RunInBackground(string[] paths, Action job)
    {
        lock (Reading)
        {
            foreach (var path in paths)
                Queued.AddOrUpdate(path, 1, (_, count) => count + 1);
            SafeFile.RunInBackground(paths, () =>
            {
                _isInJob = true;
                try
                {
                    job();
                }
                finally
                {
                    _isInJob = false;
                    foreach (var path in paths)
                        Queued.AddOrUpdate(path, 0, (_, count) => count - 1);
                }
            });
        }
    }

    /// <summary>
    /// The names of the album's pictures, as they are to be once the changes on their way are written. They are read
    /// once, from the thumbnails where these are up to date and else from the album (which sets a damaged one aside),
    /// and again only where the file has changed since and nothing of ours is on its way to it.
    /// </summary>
    private static string[] Names(CollectionType album)
    {
        if (Foreseen(album) is { } names)
            return names;

        var thumbnails = Remaking.ContainsKey(GetThumbnailPath(album)) ? null : StoredThumbnails(album, _ => false);
        var read = thumbnails ?? ReadOnly(album, _ => false) ?? [];
        if (thumbnails is null && read.Length > 0)
            MakeThumbnails(album);
        var path = GetPath(album);
        var written = LastWritten(path);
        var found = Array.ConvertAll(read, record => record.name);
        lock (Known)
        {
            if (Known.GetValueOrDefault(path) is not { Pending: > 0 })
                Known[path] = new(found, 0, written);
        }
        return found;
    }

    // The names as they are to be, where they are known and the file has not changed behind our back; else null.
    private static string[]? Foreseen(CollectionType album)
    {
        var path = GetPath(album);
        AlbumNames? known;
        lock (Known)
            known = Known.GetValueOrDefault(path);
        // Nothing is on its way to the file where none is pending, so asking after it waits for nothing.
        return known?.Names is { } names && (known.Pending > 0 || known.Written == LastWritten(path)) ? names : null;
    }

    // Runs a change of the album after those before it; what the album is to hold afterwards is known at once where it
    // was known before. The change gives the names that the album holds once it is written, or null where it failed.
    // One that waits for room is tried again, while the disk has none, and counts as on its way meanwhile.
    private static void Change(CollectionType album, Func<string[], string[]> change, Func<string[]?> write, bool waitsForRoom = false)
    {
        var path = GetPath(album);
        var foreseen = Foreseen(album);
        string[]? expected;
        lock (Known)
        {
            var known = Known.GetValueOrDefault(path) ?? new(null, 0, default);
            expected = foreseen is not null && known.Names is not null ? change(foreseen) : null;
            Known[path] = new(expected, known.Pending + 1, known.Written);
        }

        Attempt();

        void Attempt() => RunInBackground([path, GetThumbnailPath(album)], () =>
        {
            string[]? written = null;
            var isWaiting = false;
            try
            {
                _hadNoRoom = false;
                written = write();
                isWaiting = written is null && waitsForRoom && _hadNoRoom;
                // Where its pictures lie was wanted: it is found again in the file as written, rather than as one is read.
                if (Found.ContainsKey(path))
                    FindAgain(path);
            }
            finally
            {
                if (isWaiting)
                    SafeFile.TryAgainLater(Attempt);
                else
                    Settle(written);
            }
        });

        void Settle(string[]? written)
        {
            lock (Known)
            {
                var known = Known[path];
                // Where it came out otherwise than foreseen (its oldest dropped to make room, say), what it holds is what
                // was written if nothing else is on its way to it; else it is read again once nothing is.
                var names = written is null ? null
                    : expected is not null && written.SequenceEqual(expected) ? known.Names
                    : known.Pending == 1 ? written : null;
                Known[path] = new(names, known.Pending - 1, known.Pending == 1 ? LastWritten(path) : known.Written);
            }
        }
    }

    private static (TextureContainer Picture, TextureContainer Thumbnail) Made(CollectionType album, TextureSnapshot picture, string name)
    {
        var (width, height) = ThumbnailSize(ThumbnailShrink(album), picture.Width, picture.Height);
        using var shrunk = picture.Resized(width, height);
        return (new(picture.EncodePng(), name), new(shrunk.EncodePng(), name));
    }

    // Writes the album again without the picture at the place that dropped picks (none where it gives -1), with the
    // picture added, if any, at its end, and then the thumbnails to match; gives the names that it then holds, or null.
    private static string[]? Rewrite(
        CollectionType album, Func<string[], int> dropped, TextureContainer? added, Func<TextureContainer>? thumbnail = null)
    {
        // Once the album is written the thumbnails are older than it in any case; whether they matched it is known before.
        var wereCurrent = LastWritten(GetThumbnailPath(album)) >= LastWritten(GetPath(album));
        string[] before;
        var oldest = 0;
        TextureContainer[]? records = null;
        if (CopiedOn(album, dropped, added) is { } copied)
        {
            (before, oldest) = copied;
        }
        // A read that keeps no picture sets a damaged album aside, and tells of it; its older copy, if that is what is
        // left, is copied on as the album was, holding neither whole (one that grew past what a read accepts, say).
        else if (ReadOnly(album, _ => false) is not null && !File.Exists(GetPath(album))
            && CopiedOn(album, dropped, added, from: $"{GetPath(album)}.bak") is { } recovered)
        {
            (before, oldest) = recovered;
        }
        else
        {
            records = Read(album);
            if (records is null && File.Exists(GetPath(album)))
            {
                Log.Warning($"The album {album} can be neither read nor set aside, so it is not changed.");
                return null;
            }

            records ??= [];
            before = Array.ConvertAll(records, record => record.name);
        }

        var drop = dropped(before);
        string[] names = [.. Without(before, drop), .. Alone(added).Select(picture => picture.name)];
        if (names.SequenceEqual(before))
            return before;
        if (records is not null)
        {
            // Counted among the album's own places, as a copy on counts them, where one before them is dropped as well.
            oldest = IOHelper.TryWriteAlbumWithin([.. Without(records, drop), .. Alone(added)], GetPath(album), out _hadNoRoom);
            if (oldest < 0)
                return null;
            if (drop >= 0 && drop < oldest)
                oldest++;
        }
        if (oldest > 0)
        {
            var gone = oldest - (drop >= 0 && drop < oldest ? 1 : 0);
            Log.Info($"The album {album} holds as much as its file may, so its {gone} oldest pictures were dropped to make room for the newest.");
            names = [.. before.Where((_, i) => i != drop && i >= oldest), .. Alone(added).Select(picture => picture.name)];
        }

        // Written after the album, so that they are never newer than an album that they do not match.
        SafeFile.LetWaitingWritesThrough();
        // Thumbnails that name the album's pictures, in order, match it, whenever they were written.
        if (wereCurrent && before.Length == 0)
            WriteThumbnails(album, thumbnail is null ? [] : [thumbnail()]);
        else if (!ThumbnailsCopiedOn(album, before, drop, thumbnail, oldest))
            RemakeThumbnails(album);
        return names;
    }

    // Changes the thumbnails as the album was changed, a piece at a time, where they matched it. Any that are damaged are
    // set aside, and told of, as a reading would.
    private static bool ThumbnailsCopiedOn(CollectionType album, string[] before, int drop, Func<TextureContainer>? thumbnail, int oldest)
    {
        var path = GetThumbnailPath(album);
        try
        {
            IOHelper.RewriteDeflatedAlbum(
                path, found => found.SequenceEqual(before) ? drop : throw new InvalidDataException("The thumbnails are another album's."), thumbnail?.Invoke(), oldest);
            return true;
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            _ = ReadOnly(path, _ => false);
            return false;
        }
    }

    private static TextureContainer[] Alone(TextureContainer? picture) => picture is { } one ? [one] : [];

    // The names in the album before it was copied on with the change, and how many of its first pictures went to make
    // room for an added one, without the album whole in memory. Only a sound album in the game's own form is; any other
    // takes the longer way, which sets a damaged one aside and tells of it, or tells why it can't be written.
    private static (string[] Before, int Oldest)? CopiedOn(
        CollectionType album, Func<string[], int> dropped, TextureContainer? added, string? from = null)
    {
        if (!File.Exists(from ?? GetPath(album)))
            return null;
        try
        {
            return IOHelper.RewriteDeflatedAlbum(GetPath(album), dropped, added, from: from);
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static T[] Without<T>(T[] items, int index) => index >= 0 && index < items.Length ? [.. items[..index], .. items[(index + 1)..]] : items;

    private static bool Write(CollectionType album, TextureContainer[] records, TextureContainer[] thumbnails)
    {
        if (!IOHelper.TryWriteDeflated(records, GetPath(album)))
            return false;
        // Written after the album, so that it is never newer than an album that it does not match.
        WriteThumbnails(album, thumbnails);
        return true;
    }

    private static void WriteThumbnails(CollectionType album, TextureContainer[] thumbnails) =>
        IOHelper.TryWriteDeflated(thumbnails, GetThumbnailPath(album));

    /// <summary>
    /// The thumbnails of the album as it is on disk, for a list, and how much each is still to be shrunk. Where they are
    /// stale or missing they are made again off the frame, and meanwhile the album's own pictures (those that are wanted)
    /// stand in for them, to be shrunk as they are shown.
    /// </summary>
    private static (TextureContainer[] Pictures, int Shrink) Thumbnails(
        CollectionType album, Func<string, bool> isWanted, bool isLookedUp = false)
    {
        // A lookup keeps all that it read for the next; else only the wanted pictures are read.
        if (!Remaking.ContainsKey(GetThumbnailPath(album))
            && StoredThumbnails(album, isLookedUp ? _ => true : isWanted, isKept: isLookedUp) is { } stored)
            return (stored, 1);
        var pictures = ReadOnly(album, isWanted) ?? [];
        MakeThumbnails(album);
        return (pictures, ThumbnailShrink(album));
    }

    /// <summary>
    /// The thumbnails file where it is as new as the album and reads (none where there is no album), else null; with the
    /// bytes of only those wanted. A lookup keeps what it read whole for the next, as a list asks for its pictures one by one.
    /// </summary>
    private static TextureContainer[]? StoredThumbnails(CollectionType album, Func<string, bool> isWanted, bool isKept = false)
    {
        var path = GetThumbnailPath(album);
        var albumWritten = LastWritten(GetPath(album));
        if (albumWritten == DateTime.MinValue)
            return [];
        var written = LastWritten(path);
        var isNewer = written >= albumWritten;
        if (_lastRead is var last && last.Path == path && last.Written == written && (isNewer || last.AlbumWritten == albumWritten))
            return last.Pictures;
        // Its older copy would be older than the album too.
        if (ReadOnly(path, isWanted) is not { } read || !File.Exists(path))
            return null;
        // Thumbnails older than their album (copied with new times, say) still serve where they name its pictures in order.
        // The album is read through for its names, as where it is newer for any reason it may be damaged.
        if (!isNewer && !SameNames(read, ReadOnly(album, _ => false)))
            return null;
        if (!isNewer)
            Vouch(album, written, albumWritten);
        if (isKept)
            Keep(new(path, written, albumWritten, read));
        return read;
    }

    // Thumbnails found to match their newer album are given its time, so that they are seen to from then on; where
    // either was written since, that says so already.
    private static void Vouch(CollectionType album, DateTime written, DateTime albumWritten)
    {
        var path = GetThumbnailPath(album);
        RunInBackground([path], () =>
        {
            if (File.Exists(path) && LastWritten(path) == written && LastWritten(GetPath(album)) == albumWritten)
                File.SetLastWriteTimeUtc(path, albumWritten);
        });
    }

    private static bool SameNames(TextureContainer[] pictures, TextureContainer[]? album) =>
        album is not null && pictures.Select(picture => picture.name).SequenceEqual(album.Select(picture => picture.name));

    private static void Keep(ReadThumbnails read)
    {
        _lastRead = read;
        // Listened for once however many lookups keep a read, and again after each, as resetting the engine drops every listener.
        Stage.SceneUnloaded -= Forget;
        Stage.SceneUnloaded += Forget;
    }

    private static void Forget(Scene scene)
    {
        Stage.SceneUnloaded -= Forget;
        _lastRead = NoneRead;
    }

    // Makes the album's thumbnails again after the changes before it, unless they are already on their way.
    private static void MakeThumbnails(CollectionType album)
    {
        var path = GetThumbnailPath(album);
        if (!Remaking.TryAdd(path, true))
            return;
        RunInBackground([path], () =>
        {
            try
            {
                if (StoredThumbnails(album, _ => false) is null)
                    RemakeThumbnails(album);
            }
            finally
            {
                Remaking.TryRemove(path, out _);
            }
        });
    }

    // Makes the thumbnails again from the album as it is on disk, a picture at a time, so that neither is held whole; an
    // album in another form, or damaged, is read whole (which sets a damaged one aside, and tells of it).
    private static void RemakeThumbnails(CollectionType album)
    {
        var path = GetPath(album);
        try
        {
            IOHelper.ChangeDeflatedAlbum(File.Exists(path) ? path : $"{path}.bak", GetThumbnailPath(album), picture => Thumbnail(album, picture));
        }
        catch (Exception fault) when (fault is not OutOfMemoryException)
        {
            if (Read(album) is { } records)
                WriteThumbnails(album, Array.ConvertAll(records, record => new TextureContainer(Thumbnail(album, record.TextureBinary), record.name)));
        }
    }

    // A picture that doesn't decode gets an empty thumbnail, which doesn't decode either. Making them takes a while for a
    // large album, so the saves that come meanwhile are let through between pictures.
    private static byte[] Thumbnail(CollectionType album, byte[]? picture)
    {
        SafeFile.LetWaitingWritesThrough();
        return Texture.Decode(picture) is { } decoded ? Shrunk(decoded, ThumbnailShrink(album)).EncodePng() : [];
    }

    /// <summary>The picture as its thumbnail has it: that many times narrower, and as much lower.</summary>
    internal static Texture Shrunk(Texture picture, int shrink)
    {
        var (width, height) = ThumbnailSize(shrink, picture.Width, picture.Height);
        return shrink > 1 ? picture.Resized(width, height) : picture;
    }

    private static (int Width, int Height) ThumbnailSize(int shrink, int width, int height) =>
        (Math.Max(1, width / shrink), Math.Max(1, height / shrink));

    // What a PNG begins with: a picture without it can't decode, so no list keeps a place for it.
    private static bool IsPng(byte[] bytes) => bytes.AsSpan().StartsWith((ReadOnlySpan<byte>)[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]);

    private static DateTime LastWritten(string path) =>
        SafeFile.Exists(path) ? File.GetLastWriteTimeUtc(File.Exists(path) ? path : $"{path}.bak") : DateTime.MinValue;

    private static Sprite? ToSprite(TextureContainer record)
    {
        if (Texture.Decode(record.TextureBinary) is { } texture)
            return Sprite.FromTexture(texture, Pivot, PIXELS_PER_UNIT);
        Log.Warning($"The album picture {record.name} is damaged.");
        return null;
    }

    private static Sprite? ToShown(TextureContainer record)
    {
        if (EncodedPicture.Decode(record.TextureBinary ?? []) is { } picture)
            return Sprite.FromEncoded(picture, Pivot, PIXELS_PER_UNIT);
        Log.Warning($"The album picture {record.name} is damaged.");
        return null;
    }

    private static Sprite? ToThumbnail(CollectionType album, TextureContainer record, int shrink) =>
        Texture.Decode(record.TextureBinary) is { } texture
            ? Sprite.FromTexture(Shrunk(texture, shrink), Pivot, PIXELS_PER_UNIT / ThumbnailShrink(album))
            : null;

    private sealed record ReadThumbnails(string Path, DateTime Written, DateTime AlbumWritten, TextureContainer[] Pictures);

    // Null names are not known; pending counts the changes on their way; written is the album file's time when they were read.
    private sealed record AlbumNames(string[]? Names, int Pending, DateTime Written);
}

/// <summary>Packed thumbnails, for a list that shows only some of its many pictures at a time.</summary>
internal sealed class AlbumThumbnails(byte[][] pictures, float pixelsPerUnit, int shrink = 1)
{
    public int Count => pictures.Length;

    /// <summary>
    /// The thumbnail at that place, made anew at each call (shrunk from its picture, where that stands in for it); null if
    /// it doesn't decode. Any thread may call this.
    /// </summary>
    public Sprite? Decode(int index) => Texture.Decode(pictures[index]) is { } texture
        ? Sprite.FromTexture(SpritesRepository.Shrunk(texture, shrink), SpritesRepository.Pivot, pixelsPerUnit)
        : null;
}
