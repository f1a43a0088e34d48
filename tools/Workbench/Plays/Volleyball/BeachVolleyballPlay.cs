using Workbench.Plays.Shared;
using ZideridVelora.Beach.Volleyball.Match;

namespace Workbench.Plays.Volleyball;

/// <summary>A first match opened at the beach and won by the buttons; a return from the arcade, lost by keeping away.</summary>
internal sealed class BeachVolleyballPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachVolleyball);
        player.PlayVolleyball();
        player.PassRateMe(Scenes.BeachMainLocation);
    }
}
