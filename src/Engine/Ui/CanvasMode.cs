namespace Engine.Ui;

/// <summary>Where a canvas stands.</summary>
public enum CanvasMode
{
    /// <summary>Fills a camera's view, so its UI has world positions and sorts with sprites. With no camera, an overlay.</summary>
    Camera,

    /// <summary>Drawn over every camera; its world positions are screen pixels.</summary>
    Overlay,

    /// <summary>Stays where its node is put, like a sprite.</summary>
    World,
}
