using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The pool's kitchen: fruit salad and ice cream.</summary>
internal static class KitchenEffects
{
    public static Recipe[] All =>
    [
    ];
}
