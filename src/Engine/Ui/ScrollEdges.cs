namespace Engine.Ui;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum ScrollEdges
{
    Elastic,
    Clamped,
    Unrestricted,
}
