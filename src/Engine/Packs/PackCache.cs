using System.Security.Cryptography;
using System.Text;

namespace Engine.Packs;

/// <summary>Downloaded packs on the disk, by the last part of their address and a version key.</summary>
public static class PackCache
{
    private static string Root => Path.Combine(DataFolders.Temporary, "Packs");

    public static string NameOf(string address) => address[(address.LastIndexOf('/') + 1)..];

    public static bool Contains(string address, UInt128 version) => File.Exists(PathOf(address, version));

    /// <summary>Removes every version of a pack, or all but one.</summary>
    public static void Clear(string address, UInt128? keep = null)
    {
        var folder = FolderOf(address);
        var kept = keep is { } version ? PathOf(address, version) : null;
        foreach (var file in Directory.Exists(folder) ? Directory.GetFiles(folder).Where(file => file != kept) : [])
            Log.Guard(() => File.Delete(file));
    }

    public static void ClearAll()
    {
        if (Directory.Exists(Root))
            Log.Guard(() => Directory.Delete(Root, recursive: true));
    }

    internal static string PathOf(string address, UInt128 version) => Path.Combine(FolderOf(address), $"{version:x32}.zip");

    // The folder is named by a digest, so that no address can lead out of the cache.
    private static string FolderOf(string address) =>
        Path.Combine(Root, Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(NameOf(address))), 0, 16));
}
