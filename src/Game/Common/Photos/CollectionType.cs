namespace ZideridVelora.Common.Photos;

/// <summary>The albums. Each is a file of this name.</summary>
internal enum CollectionType { PhotoAlbum, Invitation, Cake, Characters }
