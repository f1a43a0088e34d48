using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The picnic's barbecue.</summary>
internal static class BarbecueEffects
{
    public static Recipe[] All =>
    [
    ];
}
