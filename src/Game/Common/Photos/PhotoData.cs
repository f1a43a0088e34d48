namespace ZideridVelora.Common.Photos;

/// <summary>A shot of a photo camera.</summary>
internal sealed record PhotoData(Texture texture2D, Sprite sprite);
