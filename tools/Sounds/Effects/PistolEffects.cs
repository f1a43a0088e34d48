using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The pool's water pistol.</summary>
internal static class PistolEffects
{
    public static Recipe[] All =>
    [
    ];
}
