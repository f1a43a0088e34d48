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

        // Something that should not be caught lands in the basket: a soft bump and a falling, wobbly "uh-oh".
        Effect("SFX_wrong_object", Thud(160) * 0.5 + Boing(330, 0.35) * 0.45 + SlideWhistle(620, 300, 0.4).At(0.08) * 0.4),

        // A fruit drops into the basket: a juicy pop, the weave's creak and a bright little sparkle.
        Effect("SFX_fruit_in_basket", Pop(520) * 0.7 + Rustle(0.1, 3000) * 0.25 + Sparkle(0.35).At(0.05) * 0.35),

        // A fruit lands on the sand: a soft squash and a puff of grains.
        Effect("SFX_fruit_on_sand", Squelch(380) * 0.6 + Thud(140) * 0.5 + Grains(0.3, 2200) * 0.45),

        // The basket swings to another place: a quick airy swish.
        Effect("SFX_basket_position_new", Whoosh(900, 2600, 0.16) * 0.55 + Rustle(0.08, 3600) * 0.15),
    ];
}
