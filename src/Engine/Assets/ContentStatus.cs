namespace Engine.Assets;

/// <summary>How a load by address stands. One that is under way, or was released, has none.</summary>
public enum ContentStatus
{
    None,
    Succeeded,
    Failed,
}
