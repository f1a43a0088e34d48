using System.Globalization;

namespace ZideridVelora.Common.Photos;

/// <summary>What every <see cref="AlbumList{TList, TRecord}"/> shares.</summary>
internal static class AlbumList
{
    /// <summary>A list that holds this many is full, though adding still takes more.</summary>
    public const int Capacity = 10;

    public const int FirstNumber = 0;

    /// <summary>The name of a record's photo in its album.</summary>
    public static string PhotoName(int number) => number.ToString(CultureInfo.InvariantCulture);
}

/// <summary>
/// A list of records saved under one settings key, each with its photo in an album under its number. A record is numbered
/// one above the highest in the list as it is added, and the first one clears the album of what an earlier list left. A list
/// whose records are nothing without their photos drops, as it is loaded, those whose photo the album does not hold.
/// </summary>
internal sealed class AlbumList<TList, TRecord>
    where TList : new()
    where TRecord : class
{
    private readonly string _key;
    private readonly CollectionType _album;
    private readonly Func<TList, List<TRecord>> _recordsOf;
    private readonly Func<TRecord, int> _numberOf;
    private readonly Action<TRecord, int> _number;
    private readonly bool _needsPhotos;

    public AlbumList(
        string key, CollectionType album, Func<TList, List<TRecord>> recordsOf, Func<TRecord, int> numberOf, Action<TRecord, int> number,
        bool needsPhotos = false)
    {
        (_key, _album, _recordsOf, _numberOf, _number, _needsPhotos) = (key, album, recordsOf, numberOf, number, needsPhotos);
        GameLoop.WasReset += () => Changed = null;
    }

    public event Action? Changed;

    /// <summary>
    /// The saved list, without the empty entries that a damaged save may hold; for a list that needs its photos, also without
    /// the records whose photo is gone (the album dropped its oldest to make room, or the game ended between the two saves),
    /// and saved again without them.
    /// </summary>
    public TList Load()
    {
        var list = JsonData.Load<TList>(_key);
        var records = _recordsOf(list);
        records.RemoveAll(record => record is null);
        if (_needsPhotos && records.RemoveAll(record => !SpritesRepository.Holds(_album, AlbumList.PhotoName(_numberOf(record)))) > 0)
            Save(list);
        return list;
    }

    public bool IsFull() => _recordsOf(Load()).Count >= AlbumList.Capacity;

    public int NextNumber() => NextNumber(_recordsOf(Load()));

    /// <summary>Numbers the record, on the object given, and keeps it however full the list is.</summary>
    public TList Add(TRecord record) => Add(record, photo: null);

    /// <summary>
    /// Numbers the record, puts the photo in the album under its number and then keeps the record, however full the list is.
    /// The album's change goes first in the line of writes, so that a record is seldom saved without its photo; a photo found
    /// under that number already is one whose record was never saved, and this one takes its place.
    /// </summary>
    public TList Add(TRecord record, Texture? photo)
    {
        var list = Load();
        var records = _recordsOf(list);
        if (records.Count == 0)
            SpritesRepository.ClearAll(_album);
        _number(record, NextNumber(records));
        if (photo is not null)
        {
            var name = AlbumList.PhotoName(_numberOf(record));
            SpritesRepository.Remove(_album, name);
            SpritesRepository.AddToRepository(_album, photo, name);
        }

        records.Add(record);
        Save(list);
        return list;
    }

    /// <summary>Removes the record of that number and its photo.</summary>
    public void Delete(TRecord record)
    {
        var list = Load();
        var number = _numberOf(record);
        _recordsOf(list).RemoveAll(kept => _numberOf(kept) == number);
        SpritesRepository.Remove(_album, AlbumList.PhotoName(number));
        Save(list);
    }

    private int NextNumber(List<TRecord> records) => records.Max(record => _numberOf(record) + 1 as int?) ?? AlbumList.FirstNumber;

    private void Save(TList list)
    {
        JsonData.Save(_key, list);
        Changed?.Invoke();
    }
}
