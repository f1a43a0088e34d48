namespace Workbench.Sheets;

/// <summary>A source of pictures for the sheet command. Derive from it, and it is found.</summary>
[Discoverable]
internal abstract class SheetProvider
{
    /// <summary>The cells for what the command line names; none if the name is somebody else's.</summary>
    public abstract IEnumerable<SheetCell> CellsOf(string name);
}
