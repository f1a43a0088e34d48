using Workbench.Demos;

namespace Workbench.Plays.Tour;

/// <summary>Draws every effect on its way from off to full, so that one that cannot be drawn is a logged error.</summary>
internal sealed class EngineMaterialsPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(MaterialsScene.Name);
        for (var splash = 1; splash <= 4; splash++)
        {
            player.Step($"Splash {splash}");
            player.Tap(new Vector2(splash * 2 - 5, -4.7f));
            player.Wait(0.4f);
            FrameRenderer.Screenshot();
        }
    }
}
