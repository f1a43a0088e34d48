using ZideridVelora.Common.Photos.Shoot;

namespace ZideridVelora.Party.OpenGift;

/// <summary>Knows the photo that the player picked.</summary>
internal interface ICurrentPhotoCardProvider
{
    PhotoCardObj? PhotoCard { get; }
}
