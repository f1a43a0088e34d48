namespace ZideridVelora.Common.Look.Interface;

/// <summary>The game's buttons, switches and item tiles, for canvases. Each shrinks while it is held, and clicks.</summary>
internal static class ButtonKit
{
    public const float RoundSize = 156;
    public const float TileSize = 200;

    private const float CornerMargin = 24;

    // The face of a button lies a little above its middle, because of the lip.
    private static readonly Anchor _face = new(new Vector2(0.18f, 0.2f), new Vector2(0.82f, 0.84f));
    private static readonly Vector2 _faceOffset = new(0, 3);
    private static readonly Color _disabled = new(0.8f, 0.78f, 0.86f, 0.75f);

    public static Button AddRoundButton(
        this INodeParent parent, string icon, Tone tone = Tone.Green, Anchor anchor = default, Vector2 at = default,
        float size = RoundSize, Action? onClick = null)
    {
        var button = parent.AddKitButton(UiArt.RoundButton(tone), anchor, at, new(size), onClick);
        return button.Named($"Button {button.Node.AddFaceIcon(icon).Node.Name}");
    }

    /// <summary>A round button for what can't be undone: it acts only after a hold, while a ring fills round it.</summary>
    public static HoldToConfirm AddHoldButton(
        this INodeParent parent, string icon, Tone tone, Anchor anchor, Vector2 at, float size, Action onHeld)
    {
        var button = parent.AddRoundButton(icon, tone, anchor, at, size);
        var ring = button.Node.AddFillRing(Tone.Yellow, size: size * 1.3f);
        return button.Node.Add(new HoldToConfirm { _ring = ring.Bar, _onHeld = onHeld });
    }

    /// <summary>A round button tucked into a corner, or against the middle of an edge.</summary>
    public static Button AddCornerButton(
        this INodeParent parent, string icon, Tone tone, Anchor corner, float size = RoundSize, Action? onClick = null) =>
        parent.AddRoundButton(icon, tone, corner, (Vector2.One - 2 * corner.Min) * (size / 2 + CornerMargin), size, onClick);

    /// <summary>A wide button with an icon, a text or both. The text is its only <see cref="Label"/>.</summary>
    public static Button AddWideButton(
        this INodeParent parent, string? icon, Tone tone = Tone.Green, Anchor anchor = default, Vector2 at = default,
        float width = 340, Action? onClick = null, string? text = null)
    {
        const float IconRoom = 90;
        var button = parent.AddKitButton(UiArt.WideButton(tone), anchor, at, new(width, RoundSize), onClick);
        if (icon is not null)
        {
            button.Node.AddIcon(icon, new(100), _faceOffset.WithX(text is null ? 0 : IconRoom - width / 2));
        }

        if (text is not null)
        {
            var taken = icon is null ? 0 : IconRoom;
            button.Node.AddText(text, TextStyles.Outlined(tone), new(width - 90 - taken, 100), at: _faceOffset.WithX(taken / 2));
        }

        return button;
    }

    public static Toggle AddSwitch(this INodeParent parent, Anchor anchor = default, Vector2 at = default, bool isOn = true) =>
        parent.AddToggle(UiArt.ToggleOff, UiArt.ToggleOn, anchor, at, isOn).With(new ButtonClickSound());

    /// <summary>A round button that is coloured while on and grey while off.</summary>
    public static Toggle AddRoundToggle(
        this INodeParent parent, string onIcon, string offIcon, Tone tone = Tone.Teal, Anchor anchor = default, Vector2 at = default,
        float size = RoundSize, bool isOn = true)
    {
        var off = parent.AddImage(UiArt.RoundButton(Tone.Grey), anchor, at, new(size)).Node;
        off.AddFaceIcon(offIcon);
        var on = off.AddImage(UiArt.RoundButton(tone), Anchor.Fill).Node;
        on.AddFaceIcon(onIcon);
        return off.Add(new Toggle { Mark = on, IsOn = isOn }).With(new ButtonClickSound());
    }

    /// <summary>A square button that shows an item. Its selected and locked looks start hidden.</summary>
    public static ItemTile AddTile(
        this INodeParent parent, Sprite? picture, float size = TileSize, Anchor anchor = default, Vector2 at = default,
        Action? onClick = null)
    {
        var button = parent.AddKitButton(UiArt.Tile, anchor, at, new(size), onClick).Named($"Tile {picture?.Name}");
        var badge = new Vector2(Math.Min(size * 0.36f, 96));
        var selected = button.Node.AddImage(UiArt.TileSelected, Anchor.Fill).PassThrough().Inactive().Node;
        selected.AddIcon(UiArt.Tick, badge * 0.8f, -badge * 0.34f, Anchor.TopRight);
        var item = button.Node.AddIcon(picture, new(size - 68), _faceOffset);
        var locked = button.Node.AddImage(UiArt.TileLocked, Anchor.Fill).PassThrough().Inactive().Node;
        locked.AddIcon(UiArt.Lock, badge, badge * new Vector2(-0.45f, 0.5f), Anchor.BottomRight);
        return new(button, item, selected, locked);
    }

    private static Button AddKitButton(
        this INodeParent parent, string picture, Anchor anchor, Vector2 at, Vector2 size, Action? onClick)
    {
        var button = parent.AddButton(picture, anchor, at, onClick, size);
        button.DisabledTint = _disabled;
        return button.With(new ButtonClickSound());
    }

    private static Image AddFaceIcon(this Node button, string icon) => button.AddIcon(icon, Vector2.Zero, anchor: _face);
}
