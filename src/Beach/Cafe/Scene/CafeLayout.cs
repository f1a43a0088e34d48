namespace ZideridVelora.Beach.Cafe.Scene;

/// <summary>Where the bar's things stand. The bar, the machine and the tables share the middle of the world, a part at a time.</summary>
internal static class CafeLayout
{
    public const string Art = "Beach/Cafe/";

    public static readonly Vector2 BarAt = new(0, -0.6f);
    public static readonly Vector2 ClientStart = new(-11, -0.9f);
    public static readonly Vector2 ClientAtBar = new(-2.4f, -0.9f);
    public static readonly Vector2 FriendAt = new(3, -0.9f);
    public static readonly Vector2 GlassOnBar = new(-0.6f, 1.75f);

    public static readonly Vector2 MachineAt = new(0, 1.0f);
    public static readonly Vector2 PlateAt = new(0, 4.1f);
    public static readonly Vector2 CrankAt = new(2.3f, 0.8f);
    public static readonly Vector2 GlassUnderMachine = new(0, -2.0f);
    public static readonly Vector2 GlassForToppings = new(0, -1.2f);

    public static readonly Vector2[] FruitPlates = [new(-5.2f, -2.4f), new(5.2f, -2.4f)];
    public static readonly Vector2 IcePlateAt = new(5.9f, 0.2f);
    public static readonly Vector2 MilkAt = new(-4.6f, 3.6f);
    public static readonly Vector2[] ToppingPlates = [new(-4.6f, -2.8f), new(4.6f, -2.8f)];
    public static readonly Vector2[] SyrupShelf = [new(-6, 1.8f), new(-4.2f, 1.8f), new(4.2f, 1.8f), new(6, 1.8f)];
    public static readonly Vector2 CreamAt = new(4.4f, 1.6f);

    /// <summary>How far the sliding things wait out of sight.</summary>
    public const float Offstage = 9;
}
