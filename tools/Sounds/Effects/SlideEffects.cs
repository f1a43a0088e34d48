using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The pool's water slide and water gun.</summary>
internal static class SlideEffects
{
    public static Recipe[] All =>
    [
    ];
}
