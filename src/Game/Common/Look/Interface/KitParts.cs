namespace ZideridVelora.Common.Look.Interface;

/// <summary>The parts of an item tile; activate <paramref name="Selected"/> or <paramref name="Locked"/> to show that look.</summary>
internal readonly record struct ItemTile(Button Button, Image Picture, Node Selected, Node Locked);

/// <summary>The parts of a dialog: the veil that covers the screen, and the window on it.</summary>
internal readonly record struct DialogFrame(RectNode Root, RectNode Window);

/// <summary>The parts of a counter or a price tag.</summary>
internal readonly record struct Pill(RectNode Root, Image Icon, Label Label);

/// <summary>The parts of a bar or a ring: set the <see cref="Image.Fill"/> of <paramref name="Bar"/>.</summary>
internal readonly record struct Meter(RectNode Root, Image Bar);
