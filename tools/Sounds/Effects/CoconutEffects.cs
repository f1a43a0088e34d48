using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The beach's coconut games.</summary>
internal static class CoconutEffects
{
    public static Recipe[] All =>
    [
        // A coconut drops into a wicker basket: a hollow woody knock, a soft thump and the creak of the weave.
        Effect("SFX_coconut_in_basket", Knock(720) * 0.7 + Thud(170) * 0.6 + Rustle(0.12, 3200) * 0.3),

        // A coconut hits the sand and cracks: a dull thump, a short crack and a spray of grains.
        Effect("SFX_coconut_on_sand", Thud(105) * 0.9 + Knock(520).At(0.015) * 0.35 + Grains(0.4, 2400) * 0.6),
    ];
}
