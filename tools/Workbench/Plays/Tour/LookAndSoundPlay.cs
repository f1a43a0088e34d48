/*
 * Leafs through the gallery by its Next button, photographs each page and tries the switch on the
 * buttons page.
 */
using Workbench.Demos.Look;

namespace Workbench.Plays.Demos;

/// <summary>Leafs through the shared kit, and tries its controls on the way.</summary>
internal sealed class LookAndSoundPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(LookAndSoundScene.Name);
        var gallery = player.Find<Gallery>();
        for (var i = 0; i < gallery.PageCount; i++)
        {
            // Kept from before the tap, since the gallery may show another page by the time of the
            // check.
            var page = gallery.Page;
            player.Wait(0.5f);
            TryControls(player, page.Name);
            player.Shot(page.Name);
            player.Tap("Next");
            player.Expect(!page.Active);
        }
    }

    private static void TryControls(Player player, string page)
    {
        if (page == "Buttons")
        {
            var toggle = player.Find<Toggle>(each => each.Node.Name == "Switch");
            player.Tap(toggle);
            player.Expect(!toggle.IsOn);
            // Turns the switch back on, so the picture shows it as it was found.
            player.Tap(toggle);
        }
    }
}
