using static Sounds.Effects.Foley;
using static Sounds.Output.Recipe;

namespace Sounds.Effects;

/// <summary>The beach's jet-ski race.</summary>
internal static class RaceEffects
{
    public static Recipe[] All =>
    [
    ];
}
