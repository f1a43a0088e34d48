/*
 * Turns image files into textures and sprites, and keeps icons as PNG files under a path derived
 * from their alias. TryLoadIconFor goes through TryLoadSprite, which goes through TryLoad, so a
 * cached icon that fails to load is removed on the way. File errors are logged by Utils.Guard and
 * reach callers only as a false result.
 */
using System.Diagnostics.CodeAnalysis;

namespace ZMR.Core;

/// <summary>Reads image files as textures and sprites, and caches promotion icons.</summary>
public static class Texture2DUtils
{
    /// <summary>None when the bytes are no picture.</summary>
    public static Texture? Create(byte[] bytes) => Texture.Decode(bytes);

    public static byte[] EncodeToPNG(Texture texture) => texture.EncodePng();

    public static byte[] EncodeToJPG(Texture texture) => texture.EncodeJpeg();

    public static bool TryLoad(string? path, [NotNullWhen(true)] out Texture? texture)
    {
        // A lambda cannot assign an out parameter, so the result passes through this local. It
        // stays null when the file is missing, reading throws or the bytes do not decode.
        Texture? decoded = null;
        if (File.Exists(path))
        {
            Utils.Guard("Read texture", () => decoded = Create(File.ReadAllBytes(path)));
        }

        texture = decoded;
        return texture is not null;
    }

    /// <summary>A file that does not load is a corrupt cache, and is deleted.</summary>
    public static bool TryLoadSprite(string? path, [NotNullWhen(true)] out Sprite? sprite)
    {
        sprite = TryLoad(path, out var texture) ? Sprite.FromTexture(texture) : null;
        if (sprite is null && File.Exists(path))
        {
            Log.Error("Can't read content at " + path);
            Utils.Guard("Delete corrupted cache", () => File.Delete(path));
        }

        return sprite is not null;
    }

    public static void CacheLikeIconFor(string alias, Texture icon)
    {
        // An alias without a storage path is skipped silently.
        if (ConstSettings.GetStorageIconPath(alias) is { } path)
        {
            Utils.Guard("Save Icon.", () => File.WriteAllBytes(path, icon.EncodePng()));
        }
    }

    public static bool TryLoadIconFor(string alias, [NotNullWhen(true)] out Sprite? sprite) =>
        TryLoadSprite(ConstSettings.GetStorageIconPath(alias), out sprite);
}
