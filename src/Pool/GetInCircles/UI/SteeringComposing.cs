namespace ZideridVelora.Pool.GetInCircles.UI;

/// <summary>The steering buttons of the boat, in the lower left corner where a left thumb rests.</summary>
internal static class SteeringComposing
{
    public const string UpName = "Up";
    public const string DownName = "Down";
    private const float ButtonSize = 230;
    private const float Left = 190;
    private const float DownY = 170;
    private const float UpY = 430;

    /// <summary>Up above down; the arrow keys or W and S hold them as a finger would.</summary>
    public static GUIHandler AddSteeringButtons(this RectNode parent) => new()
    {
        _upButton = AddButton(parent, UpName, CirclesHudArt.ButtonUp, UpY, Key.Up, Key.W),
        _downButton = AddButton(parent, DownName, CirclesHudArt.ButtonDown, DownY, Key.Down, Key.S),
    };

    private static UIObservableButton AddButton(RectNode parent, string name, string picture, float y, params Key[] keys)
    {
        var button = parent.AddButton(picture, Anchor.BottomLeft, new(Left, y), size: new(ButtonSize, ButtonSize * 232 / 224));
        button.Named(name).WithKeys(keys).Node.GetOrAdd<ButtonClickSound>();
        return button.Node.Add(new UIObservableButton());
    }
}
