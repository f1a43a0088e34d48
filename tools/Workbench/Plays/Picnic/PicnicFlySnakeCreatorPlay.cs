using Workbench.Plays.Shared;

namespace Workbench.Plays.Picnic;

/// <summary>The kite creator, opened on its own.</summary>
internal sealed class PicnicFlySnakeCreatorPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PicnicFlySnakeCreator);
        player.PlayKiteCreator();
    }
}
