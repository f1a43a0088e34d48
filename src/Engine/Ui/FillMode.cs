namespace Engine.Ui;

/// <summary>How an image shows a share of its picture.</summary>
public enum FillMode
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>A clock hand's sweep from <see cref="Image.FillStartAngle"/>.</summary>
    Clockwise,
    CounterClockwise,
}
