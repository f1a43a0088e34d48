namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The steering buttons of the boat, in the lower left corner where a left thumb rests.</summary>
internal static class SteeringComposing
{
    public const string UpName = "Up";
    public const string DownName = "Down";
    private const float ButtonSize = 210;
    private const float Margin = 150;

    /// <summary>Up above down; the arrow keys or W and S hold them as a finger would.</summary>
    public static GUIHandler AddSteeringButtons(this RectNode canvas) => new()
    {
        _upButton = AddButton(canvas, UpName, Icons.Up, Margin + ButtonSize + 40, Key.Up, Key.W),
        _downButton = AddButton(canvas, DownName, Icons.Down, Margin, Key.Down, Key.S),
    };

    private static UIObservableButton AddButton(RectNode canvas, string name, string icon, float y, params Key[] keys) =>
        canvas.AddRoundButton(icon, Tone.Blue, Anchor.BottomLeft, new(Margin, y), ButtonSize).Named(name).WithKeys(keys)
            .Node.Add(new UIObservableButton());
}
