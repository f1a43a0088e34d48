using SkiaSharp;

namespace Engine.Tests.Ui;

/// <summary>What lies beneath an opaque box in the middle of the screen is left out there, and the picture stays the same.</summary>
public sealed class OpaqueBoxTests : UiTest
{
    private readonly RectNode _holder;
    private readonly Image _panel;
    private readonly OpaqueBox _opaque;

    public OpaqueBoxTests()
    {
        Screen.Resize(64, 36);
        Camera.Background = Color.Hex("#3080C0");

        // Beneath: a sprite that reaches past the panel on every side, one inside it, and a box on the camera's canvas.
        var world = Stage.ActiveScene;
        world.AddSprite(Square(Color.Hex("#FFD040"), 48), new(0, 0));
        world.AddSprite(Square(Color.Hex("#A06040"), 8), new(1, 0), order: 1);
        Root.AddBox(Color.Hex("#20C060").WithAlpha(0.7f), Anchor.BottomLeft, new(120, 60), new(900, 500));

        // The panel, on a rectangle of the screen's size that may cut it, and a box above it that overlaps its edge.
        var overlay = Stage.ActiveScene.AddOverlayCanvas(order: 1).RectNode;
        _holder = overlay.AddRect("Holder", Anchor.Fill);
        _panel = _holder.AddBox(Color.Hex("#F4F0FF"), Anchor.Center, size: new(1000, 560));
        _opaque = _panel.Node.Add(new OpaqueBox { Margin = new(40) });
        overlay.AddBox(Color.Hex("#FF60A0").WithAlpha(0.8f), Anchor.Center, new(500, 0), new(300, 300));
    }

    // Each changes the panel a way that it must be right for, or must give up leaving out for.
    public static TheoryData<string, bool> Ways => new()
    {
        { "as it is", true },
        { "with no margin", true },
        { "faded by its group", false },
        { "turned", false },
        { "see-through", false },
        { "cut in half by a mask", true },
        { "wholly outside its mask", false },
        { "under a mask that cuts to a picture", false },
    };

    [Theory]
    [MemberData(nameof(Ways))]
    public void WhatIsLeftOutBeneathTheBoxLeavesThePictureAsItWas(string way, bool leavesOut)
    {
        switch (way)
        {
            case "with no margin": _opaque.Margin = Vector2.Zero; break;
            case "faded by its group": _panel.Node.Add(new CanvasGroup { Alpha = 0.6f }); break;
            case "turned": _panel.Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, 0.2f); break;
            case "see-through": _panel.Color = _panel.Color.WithAlpha(0.9f); break;
            case "cut in half by a mask": Cut(new(0, 0, _holder.Rect.Width / 2, 0)); break;
            case "wholly outside its mask": Cut(new(_holder.Rect.Width * 0.9f, 0, 0, 0)); break;
            case "under a mask that cuts to a picture":
                _holder.AddImage(Square(Color.White, 8), Anchor.Fill);
                _holder.Add(new Mask { UsesPicture = true });
                break;
        }

        var (hiddenFill, hidden) = Frame();
        _opaque.Enabled = false;
        var (drawnFill, drawn) = Frame();

        for (var i = 0; i < hidden.Length; i++)
        {
            var (a, b) = (hidden[i], drawn[i]);
            var apart = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
            Assert.True(apart <= 1, $"At pixel {i % Screen.Width}, {i / Screen.Width} the box left out gives {a}, drawn beneath {b}");
        }

        // The sprites and the canvas's box beneath are left out inside the panel: at least the big sprite's share of it.
        var spared = drawnFill - hiddenFill;
        Assert.True(leavesOut ? spared > Screen.Width * Screen.Height / 12 : Math.Abs(spared) <= 4, $"{spared} pixels spared");
    }

    // The panel's holder becomes a mask of the screen less the given insets.
    private void Cut(Insets insets) => _holder.Add(new Mask { Padding = insets });
}
