namespace Engine.Physics;

/// <summary>The 32 layers that nodes lie on: their names, masks of them, and which of them meet. All process-wide.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Ui = 5;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly string?[] Names = new string?[Count];
    private static readonly int[] Ignored = new int[Count];

    static Layers() => Reset();

    /// <summary>Gives a numbered layer a name.</summary>
    public static void Define(int layer, string name) => Names[layer] = name;

    /// <summary>The layer of a name. A new name takes the highest layer without one, so low numbers stay free for direct use.</summary>
    public static int Named(string name)
    {
        var layer = Array.IndexOf(Names, name);
        if (layer >= 0)
            return layer;
        layer = Array.LastIndexOf(Names, null);
        if (layer < 0)
            throw new InvalidOperationException($"No layer is left for the name \"{name}\".");
        Names[layer] = name;
        return layer;
    }

    public static string NameOf(int layer) => Names[layer] ?? "";

    public static int Mask(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static int Mask(params ReadOnlySpan<string> names)
    {
        var mask = 0;
        foreach (var name in names)
            mask |= 1 << Named(name);
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;

    /// <summary>The mask of the layers that a layer collides and triggers with.</summary>
    public static int CollisionMask(int layer) => ~Ignored[layer];

    public static bool Collide(int a, int b) => !Contains(Ignored[a], b);

    public static void SetCollide(int a, int b, bool collide)
    {
        Ignored[a] = collide ? Ignored[a] & ~(1 << b) : Ignored[a] | 1 << b;
        Ignored[b] = collide ? Ignored[b] & ~(1 << a) : Ignored[b] | 1 << a;
        PhysicsWorld.WakeAll();
    }

    internal static void Reset()
    {
        Array.Clear(Names);
        Array.Clear(Ignored);
        Define(Default, "Default");
        Define(Ui, "UI");
    }
}
