namespace Workbench.Sheets;

/// <summary>One picture of a sheet: what to put below an empty node in an empty scene.</summary>
internal sealed record SheetCell(string Label, Action<Node> Compose)
{
    /// <summary>Runs once the composed things are awake, to start a clip for instance.</summary>
    public Action<Node>? Begin { get; init; }

    /// <summary>How long the scene runs before the picture is taken.</summary>
    public float Seconds { get; init; }

    /// <summary>The part of the world to show; if none, whatever the renderers cover.</summary>
    public Rect? View { get; init; }
}
