namespace ZideridVelora.Beach.Photo.PhotoService;

/// <summary>Takes the photos of the safari.</summary>
internal interface IPhotoService
{
    /// <summary>A photo card has reached the star bar.</summary>
    event Action? OnPhotoShowed;

    /// <summary>While set, taps on dolphins take no photo: one is under way, or the game is over.</summary>
    bool IsDisabled { get; }

    void Disable();

    void MakePhotoOf(Vector3 position);
}
