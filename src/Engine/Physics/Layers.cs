using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// The 32 layers that nodes lie on: their names, masks of them, and which of them meet. All process-wide.
/// <para>
/// Layers below <see cref="FirstNamed"/> are numbered: scenes put nodes on them by number, and <see cref="Define"/> may give one a
/// name for good. The layers from <see cref="FirstNamed"/> up are lent to the names that scenes ask for (<see cref="Named"/>): a
/// name keeps its layer while the scenes loaded when it was asked stay, and when a scene replaces them the layer is given back,
/// with what it was set to meet. So a name never lands on a number that some scene uses directly, whatever the scenes before it
/// named. Ask for a name's layer where it is needed (in the scene's composing or later); never keep its number past the scene.
/// </para>
/// </summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int Ui = 5;

    /// <summary>The lowest layer lent to names; those below it are numbered.</summary>
    public const int FirstNamed = 23;

    /// <summary>The mask that holds every layer.</summary>
    public const int All = ~0;

    private static readonly string?[] Names = new string?[Count];
    private static readonly int[] Ignored = new int[Count];

    static Layers() => Reset();

    /// <summary>Gives a numbered layer a name, for good.</summary>
    public static void Define(int layer, string name)
    {
        if (layer is < 0 or >= FirstNamed)
            throw new ArgumentOutOfRangeException(nameof(layer), layer, $"Only the layers below {FirstNamed} are numbered; those above are lent to names.");
        var lent = Array.IndexOf(Names, name, FirstNamed);
        if (lent >= 0)
            GiveBack(lent);
        Names[layer] = name;
    }

    /// <summary>The layer of a name: a numbered layer defined with it, or else one lent to it, the highest free.</summary>
    public static int Named(string name)
    {
        var layer = Array.IndexOf(Names, name);
        if (layer >= 0)
            return layer;
        layer = Array.LastIndexOf(Names, null);
        if (layer < FirstNamed)
            throw new InvalidOperationException($"No layer is left for the name \"{name}\": the scenes loaded have {Count - FirstNamed} names already.");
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

    /// <summary>
    /// Gives back the layers lent to names, once the scenes that asked for them are gone. A layer that something outliving every
    /// scene lies on keeps its name.
    /// </summary>
    internal static void GiveBackNames()
    {
        if (Array.FindIndex(Names, FirstNamed, static name => name is not null) < 0)
            return;
        var kept = PersistentLayers();
        for (var layer = FirstNamed; layer < Count; layer++)
        {
            if (Names[layer] is not null && !Contains(kept, layer))
                GiveBack(layer);
        }
    }

    internal static void Reset()
    {
        Array.Clear(Names);
        Array.Clear(Ignored);
        Define(Default, "Default");
        Define(Ui, "UI");
    }

    private static void GiveBack(int layer)
    {
        Names[layer] = null;
        if (Ignored[layer] == 0)
            return;
        for (var other = 0; other < Count; other++)
            Ignored[other] &= ~(1 << layer);
        Ignored[layer] = 0;
        PhysicsWorld.WakeAll();
    }

    // The layers of the nodes that outlive every scene.
    private static int PersistentLayers()
    {
        var mask = 0;
        foreach (var root in Stage.Persistent.Roots)
        {
            foreach (var node in root.Tree(includeInactive: true))
                mask |= 1 << node.Layer;
        }
        return mask;
    }
}
