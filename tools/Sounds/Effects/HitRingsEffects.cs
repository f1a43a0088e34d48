using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The pool's hit rings.</summary>
internal static class HitRingsEffects
{
    public static Recipe[] All =>
    [
    ];
}
