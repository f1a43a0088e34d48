namespace Engine.Ui;

/// <summary>Tells the layout above how to treat this child.</summary>
public sealed class LayoutItem : Component
{
    [Authored] public bool Ignored { get; set; }

    /// <summary>Its share of a line that stretches its children; 0 keeps its own length.</summary>
    [Authored] public float Weight { get; set; } = 1;
}
