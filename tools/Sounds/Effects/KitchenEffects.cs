using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The pool's kitchen: fruit salad and ice cream.</summary>
internal static class KitchenEffects
{
    public static Recipe[] All =>
    [
        // Fruit salad
        Effect("SetInBlow", Thud(260) * 0.6 + Knock(720).At(0.02) * 0.5 + Play(Marimba, "E5", 0.1).At(0.03) * 0.35),
        Effect("Cut", Whoosh(2600, 900, 0.16) * 0.5 + Knock(1400).At(0.13) + Squelch(700).At(0.14) * 0.4),
        Effect("SFX_wash_splash", Splash(0.35) * 0.8 + Bubble(700).Scatter(5, 0.3, 0.6) * 0.4),
    ];
}
