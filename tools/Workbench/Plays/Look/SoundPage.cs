/*
 * Lists sound clips as cards in a scrolling column, four to a row, each with a button that plays
 * its clip. All buttons share the page's one audio source, so a press swaps the clip there.
 */
namespace Workbench.Plays.Look;

/// <summary>A button for each tune and each shared effect, and for a few voices.</summary>
internal static class SoundPage
{
    private static readonly string[] _voices = ["velora_1", "velora_n_1"];

    public static void Compose(Node page)
    {
        page.AddRoom(bare: true);
        var source = page.Add(new AudioSource());
        // The chosen voices come first. In the rest, true sorts before false in descending order,
        // so the tunes precede the effects; the sort is stable and keeps the loaded order within
        // each group.
        var clips = AudioClip.LoadAll("Sounds/MultiLanguage/English").Where(clip => _voices.Contains(clip.Name))
            .Concat(AudioClip.LoadAll("Sounds/NonLanguage").OrderByDescending(clip => clip.Name.StartsWith("Velora_Music")));
        var list = page.AddCanvas().Node.AddScrollStrip(Axis.Vertical, new(1440, 1000)).Content;
        // The last row takes what is left: 10 clips make rows of 4, 4 and 2.
        foreach (var few in clips.Chunk(4))
        {
            var row = list.AddRow(6);
            foreach (var clip in few)
            {
                var card = row.AddCard(new(335, 110));
                card.AddText(clip.Name.Replace('_', ' '), TextStyles.Body with { Size = 28 }, new(290, 80));
                // The name keeps the underscores that the text above replaces with spaces, because
                // LookAndSoundPlay taps by the clip's exact name.
                card.Add(new Button { Action = () => Play(source, clip) }).Named(clip.Name);
            }
        }
    }

    private static void Play(AudioSource source, AudioClip clip)
    {
        source.Clip = clip;
        source.Play();
    }
}
