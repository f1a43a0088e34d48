namespace ZideridVelora.Common.Saving;

/// <summary>One picture of an album file: its PNG bytes and its name. The members' names are part of the format.</summary>
internal record struct TextureContainer(byte[] TextureBinary, string name);
