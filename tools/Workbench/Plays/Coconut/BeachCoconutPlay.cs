using Workbench.Plays.Shared;

namespace Workbench.Plays.Coconut;

/// <summary>A first game opened directly, caught by dragging the basket.</summary>
internal sealed class BeachCoconutPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachCoconut);
        player.PlayCoconuts();
        player.WaitForScene(Scenes.BeachMainLocation);
    }
}
