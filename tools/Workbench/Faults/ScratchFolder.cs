namespace Workbench.Faults;

/// <summary>A temporary folder for copies of saved data.</summary>
internal sealed class ScratchFolder : IDisposable
{
    private readonly DirectoryInfo _root = Directory.CreateTempSubdirectory("velora-faults-");

    public string Make(string name) => _root.CreateSubdirectory(name).FullName;

    /// <summary>Copies a data folder's files, without its lock, in place of whatever had that name.</summary>
    public string Copy(string folder, string name)
    {
        Directory.Delete(Make(name), recursive: true);
        var copy = Make(name);
        foreach (var file in Directory.GetFiles(folder).Where(file => Path.GetExtension(file) != ".lock"))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    public void Dispose() => _root.Delete(recursive: true);
}
