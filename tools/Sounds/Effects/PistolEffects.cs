using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;
using static Sounds.Synthesis.Instrument;

namespace Sounds.Effects;

/// <summary>The pool's water pistol: the balloons, the stream, the bonus and the pistol buttons.</summary>
internal static class PistolEffects
{
    public static Recipe[] All =>
    [
        // A water balloon bursts: a rubbery pop and a wet slap of water.
        Effect("SFX_ball_splash", Pop(300) * 0.8 + Squelch(420).At(0.02) * 0.7 + Splash(0.45).At(0.03) * 0.8),

        // A guest throws: a quick swish of the arm.
        Effect("SFX_throw_ball", Whoosh(600, 1600, 0.22) * 0.8 + Squelch(700) * 0.2),

        // A balloon on its way: a soft, wobbling whirr, played very quietly.
        Effect("SFX_ball_fly", Whoosh(500, 900, 1.4).Flutter(7, 0.5) * 0.7),

        // A bonus bursts into sparkles: a bright pop and a chime going up.
        Effect("SFX_bonus_explosion", Pop(700) * 0.6 + Play(Glockenspiel, "C6 E6 G6 C7", 0.045).At(0.03) * 0.8 + Sparkle(0.5).At(0.1) * 0.4),

        // A pistol's button: a plastic click with a drip.
        Effect("SFX_watergun_select_button_click", Knock(1400) * 0.7 + Bubble(900).At(0.03) * 0.5),

        // The stream: a steady hiss of water, and a fuller drumming of it on what it strikes.
        Loop("SFX_water_steam_loop", 2, Water(2, 2600) * 0.7 + Bed(3800, 2, 1.2) * 0.25),
        Loop("SFX_water_steam_hit_loop", 2, Water(2, 1500) * 0.6 + Splash(0.3).Scatter(10, 2, 0.4) * 0.5 + Bubble(700).Scatter(8, 2, 0.5) * 0.3),
    ];
}
