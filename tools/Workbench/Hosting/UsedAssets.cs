namespace Workbench.Hosting;

/// <summary>
/// A list of the shipped files that runs have put to use, sorted and without repeats. Runs side by side add to one
/// list, so each takes the file for itself while it merges its own in.
/// </summary>
internal static class UsedAssets
{
    public static void AddTo(string list)
    {
        for (var tries = 0; ; tries++)
        {
            try
            {
                using var file = new FileStream(list, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                using var reader = new StreamReader(file, leaveOpen: true);
                var lines = reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).ToHashSet(StringComparer.Ordinal);
                lines.UnionWith(AssetFiles.Used);
                file.Position = 0;
                file.SetLength(0);
                using var writer = new StreamWriter(file);
                writer.Write(string.Concat(lines.Order(StringComparer.Ordinal).Select(line => line + '\n')));
                return;
            }
            catch (IOException) when (tries < 200)
            {
                Thread.Sleep(50);
            }
        }
    }
}
