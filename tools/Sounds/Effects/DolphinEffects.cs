/*
 * Supplies an empty recipe list; the dolphin splashes and camera shutter are in BeachEffects.
 */
using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The beach's dolphin photos.</summary>
internal static class DolphinEffects
{
    public static Recipe[] All =>
    [
    ];
}
