using System.Collections.Concurrent;

namespace Engine.Assets;

/// <summary>
/// The files that ship beside the game, by address. A picture's address is its path without "Art" and the ending:
/// Park/Pinata/Art/bat.svg is "Park/Pinata/bat". A file below a "Data" folder, in whichever feature, has its path
/// below that folder. Only indexed files can be found, so an address from saved data can reach nothing else.
/// </summary>
public static class AssetFiles
{
    private static readonly Lazy<ILookup<string, string>> _index = new(BuildIndex);
    private static readonly ConcurrentDictionary<string, byte> _used = new(StringComparer.Ordinal);

    public static string RootFolder { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    /// <summary>The full path of the file at an address that has one of the endings (any, if none is given).</summary>
    public static string? Find(string address, params string[] extensions) =>
        _index.Value[address].FirstOrDefault(path => HasExtension(path, extensions));

    /// <summary>The files in a folder and below it, ordered by address; "" is everything.</summary>
    public static IEnumerable<(string Address, string Path)> Under(string folder, params string[] extensions) =>
        from files in _index.Value
        where IsUnder(files.Key, folder)
        from path in files
        where HasExtension(path, extensions)
        select (files.Key, path);

    public static string? ReadText(string address, params string[] extensions)
    {
        if (Find(address, extensions) is not { } path)
            return null;
        NoteUse(path);
        return File.ReadAllText(path);
    }

    /// <summary>
    /// The files that have been put to use since the start, by their path below <see cref="RootFolder"/>, with '/':
    /// a picture once it is loaded or a figure wears it, a sound once it is played, a video or a text once it is read.
    /// Listing a folder or asking whether a file is there uses nothing. Written out after runs that reach every scene,
    /// this tells which shipped files the game never touches.
    /// </summary>
    public static IEnumerable<string> Used =>
        _used.Keys.Select(path => Path.GetRelativePath(RootFolder, path).Replace(Path.DirectorySeparatorChar, '/')).Order();

    internal static void NoteUse(string path) => _used.TryAdd(path, 0);

    /// <summary>Lists the files now, if nothing has yet asked for one.</summary>
    internal static void ListAll() => _ = _index.Value;

    // Asked of every file that ships when a folder is listed: it makes no string.
    internal static bool IsUnder(string address, string folder)
    {
        if (folder.Length == 0)
            return true;
        var name = folder.AsSpan().TrimEnd('/');
        return address.Length > name.Length && address[name.Length] == '/'
            && address.AsSpan(0, name.Length).Equals(name, StringComparison.OrdinalIgnoreCase);
    }

    private static bool HasExtension(string path, string[] extensions) =>
        extensions.Length == 0 || extensions.Any(extension => path.EndsWith(extension, StringComparison.OrdinalIgnoreCase));

    private static ILookup<string, string> BuildIndex()
    {
        var paths = Directory.Exists(RootFolder) ? Directory.GetFiles(RootFolder, "*", SearchOption.AllDirectories) : [];
        return paths.Select(path => (Address: AddressOf(path), Path: path))
            .OrderBy(file => file.Address, StringComparer.Ordinal).ThenBy(file => file.Path, StringComparer.Ordinal)
            .ToLookup(file => file.Address, file => file.Path, StringComparer.OrdinalIgnoreCase);
    }

    private static string AddressOf(string path)
    {
        var parts = Path.ChangeExtension(Path.GetRelativePath(RootFolder, path), null).Split(Path.DirectorySeparatorChar);
        return string.Join('/', parts.Skip(Array.IndexOf(parts, "Data") + 1).Where(part => part != "Art"));
    }
}
