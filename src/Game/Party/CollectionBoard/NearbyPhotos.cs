namespace ZideridVelora.Party.CollectionBoard;

/// <summary>
/// Gives the board's photos their pictures only near what the camera sees, so that a long album costs a few screens of
/// pictures and no more. They are decoded on workers a screen ahead, and further ahead the faster the camera goes; those
/// a screen beyond that are let go.
/// </summary>
internal sealed class NearbyPhotos(AlbumThumbnails thumbnails, IReadOnlyList<Photo> photos)
{
    /// <summary>How many frames of the camera's movement are looked ahead, at most this many screens.</summary>
    private const int LeadFrames = 24;
    private const float MostLeadScreens = 2;

    private const int Workers = 3;

    // Where each photo lies along the board, and how far it reaches either way, whichever way it is tilted.
    private readonly float[] _x = [.. photos.Select(photo => photo.Node.Position.X)];
    private readonly float[] _reach = [.. photos.Select(photo => photo.PhotoSpriteRenderer.Size.Length() / 2)];
    private readonly Task<Sprite?>?[] _decoding = new Task<Sprite?>?[photos.Count];
    private readonly bool[] _isDamaged = new bool[photos.Count];
    private float? _lastMiddle;

    /// <summary>How many pictures the board holds now.</summary>
    public int Held => photos.Count(photo => photo.PhotoSpriteRenderer.Sprite is not null);

    /// <summary>Whether every photo in sight that is not wholly transparent has its picture.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>The decoding under way.</summary>
    public Task Decoding => Task.WhenAll(_decoding.OfType<Task<Sprite?>>());

    /// <summary>Gives the photos in sight their pictures at once, before anything is drawn.</summary>
    public void ShowInSight(Rect seen)
    {
        for (var index = 0; index < photos.Count; index++)
        {
            if (!Has(index) && IsWithin(index, seen.Left, seen.Right))
                Show(index, thumbnails.Decode(index));
        }
    }

    /// <summary>Takes in what the workers have decoded, lets go of what is far away, and starts on what comes near.</summary>
    public void Follow(Rect seen)
    {
        var moved = seen.Center.X - (_lastMiddle ?? seen.Center.X);
        _lastMiddle = seen.Center.X;
        var lead = MathF.Min(MathF.Abs(moved) * LeadFrames, seen.Width * MostLeadScreens);
        var wantedMin = seen.Left - seen.Width - (moved < 0 ? lead : 0);
        var wantedMax = seen.Right + seen.Width + (moved > 0 ? lead : 0);
        var (keptMin, keptMax) = (wantedMin - seen.Width, wantedMax + seen.Width);

        var (busy, waiting) = (0, false);
        for (var index = 0; index < photos.Count; index++)
        {
            if (_decoding[index] is { IsCompleted: true } done)
            {
                _decoding[index] = null;
                var picture = Finished(index, done);
                if (IsWithin(index, keptMin, keptMax))
                    Show(index, picture);
            }

            if (_decoding[index] is not null)
                busy++;
            if (Has(index) && !IsWithin(index, keptMin, keptMax))
                Release(index);
            waiting |= !Has(index) && !_isDamaged[index] && photos[index].PhotoSpriteRenderer.Alpha > 0
                && IsWithin(index, seen.Left, seen.Right);
        }

        IsSettled = !waiting;
        for (; busy < Workers && Nearest(seen.Center.X, wantedMin, wantedMax) is { } index; busy++)
            _decoding[index] = DecodeOnWorker(index);
    }

    private Task<Sprite?> DecodeOnWorker(int index) => Task.Run(() => thumbnails.Decode(index));

    /// <summary>Lets go of every picture on the board; what is still being decoded is never shown.</summary>
    public void ReleaseAll()
    {
        for (var index = 0; index < photos.Count; index++)
        {
            if (Has(index))
                Release(index);
        }
    }

    /// <summary>The photo nearest the middle that is wanted and has no picture yet, nor one on the way.</summary>
    private int? Nearest(float middle, float wantedMin, float wantedMax)
    {
        int? nearest = null;
        for (var index = 0; index < photos.Count; index++)
        {
            if (!Has(index) && _decoding[index] is null && !_isDamaged[index] && IsWithin(index, wantedMin, wantedMax)
                && (nearest is not { } best || MathF.Abs(_x[index] - middle) < MathF.Abs(_x[best] - middle)))
                nearest = index;
        }

        return nearest;
    }

    private Sprite? Finished(int index, Task<Sprite?> done)
    {
        if (done.IsCompletedSuccessfully)
            return done.Result;
        Log.Exception(done.Exception!.GetBaseException());
        return null;
    }

    private void Show(int index, Sprite? picture)
    {
        if (picture is null)
        {
            _isDamaged[index] = true;
            Log.Warning($"The thumbnail of party photo {index + 1} is damaged.");
            return;
        }

        photos[index].SetPhotoSprite(picture);
    }

    private void Release(int index)
    {
        photos[index].PhotoSpriteRenderer.Sprite?.Texture?.FreeRaster();
        photos[index].SetPhotoSprite(null);
    }

    private bool Has(int index) => photos[index].PhotoSpriteRenderer.Sprite is not null;

    private bool IsWithin(int index, float min, float max) => _x[index] + _reach[index] >= min && _x[index] - _reach[index] <= max;
}
