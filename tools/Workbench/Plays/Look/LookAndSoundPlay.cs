/*
 * Walks once round the gallery of LookAndSoundScene, and for each page waits, tries what is on it,
 * takes a shot and taps on. Try picks its checks by the page's name, and pages it does not list
 * are only photographed.
 */
namespace Workbench.Plays.Look;

/// <summary>Leafs through the shared kit, and tries its controls on the way.</summary>
internal sealed class LookAndSoundPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(LookAndSoundScene.Name);
        var gallery = player.Find<Gallery>();
        for (var i = 0; i < gallery.PageCount; i++)
        {
            // Kept before the tap, because gallery.Page is another node afterwards; the check
            // below wants this one switched off.
            var page = gallery.Page;
            player.Wait(0.5f);
            Try(player, page.Name);
            player.Shot(page.Name);
            player.Tap("Next");
            player.Expect(!page.Active);
        }
    }

    private static void Try(Player player, string page)
    {
        switch (page)
        {
            case "Buttons":
                var toggle = player.Find<Toggle>(each => each.Node.Name == "Switch");
                player.Tap(toggle);
                player.Expect(!toggle.IsOn);
                // The second tap turns the switch back on, so the shot shows the page as it was
                // composed.
                player.Tap(toggle);
                break;
            case "Bursts":
                player.Tap("Set off");
                // Bursts are short-lived, so they are set off anew and checked after a quarter of
                // a second, while each should still have particles.
                player.Wait(0.25f);
                player.Expect(player.FindAll<ParticleEmitter>().All(emitter => emitter.Count > 0));
                break;
            case "Sounds":
                player.Tap("Velora_Music_1");
                // SoundPage names each button after its clip, so one string serves for the tap and
                // for the clip expected to play.
                player.Expect(player.Sees<AudioSource>(source => source is { IsPlaying: true, Clip.Name: "Velora_Music_1" }));
                break;
            case "Streams":
                player.Wait(3);
                player.Expect(player.FindAll<ParticleEmitter>().All(emitter => emitter.Count > 0));
                break;
        }
    }
}
