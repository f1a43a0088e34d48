namespace Engine.Ui;

/// <summary>How a canvas's reference size is fitted to the screen.</summary>
public enum CanvasScaling
{
    /// <summary>The whole reference area shows, and the canvas grows on the axis with room to spare.</summary>
    Expand,
    MatchWidth,
    MatchHeight,

    /// <summary>One canvas unit is one pixel.</summary>
    None,
}
