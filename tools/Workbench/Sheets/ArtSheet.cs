namespace Workbench.Sheets;

/// <summary>Every picture below a folder, which may be given as an address or as a path in the repository.</summary>
internal sealed class ArtSheet : SheetProvider
{
    public override IEnumerable<SheetCell> CellsOf(string name)
    {
        var parts = name.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries);
        var folder = string.Join('/', parts.Skip(Array.LastIndexOf(parts, "src") + 1).Where(part => part != "Art"));
        return AssetFiles.Under(folder, ".svg", ".png")
            .Select(file => new SheetCell(file.Address[folder.Length..].TrimStart('/'), parent => parent.AddSprite(file.Address)));
    }
}
