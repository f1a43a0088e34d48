/*
 * Builds every page up front as an inactive node and hands them in order to a Gallery, which
 * activates the first on start. The button that turns the pages sits on a canvas of its own
 * outside them, so it stays when a page is switched off.
 */
namespace Workbench.Plays.Look;

/// <summary>The shared kit, page by page.</summary>
[Scene(Name)]
internal sealed class LookAndSoundScene : SceneDefinition
{
    public const string Name = "LookAndSound";

    /// <summary>
    /// A name becomes the page's node name, the name of its shot and the case that
    /// LookAndSoundPlay.Try looks for. Renaming a page here alone makes Try skip its checks without
    /// an error.
    /// </summary>
    private static readonly (string Name, Action<Node> Compose)[] _pages =
    [
        ("Park", PlacePages.Park),
        ("Picnic", PlacePages.Picnic),
        ("Beach", PlacePages.Beach),
        ("Pool", PlacePages.Pool),
        ("Room", PlacePages.Room),
        ("Sunset", PlacePages.Sunset),
        ("Buttons", InterfacePages.Buttons),
        ("Panels", InterfacePages.Panels),
        ("Dialog", InterfacePages.Dialog),
        ("Props", InterfacePages.Props),
        ("Bursts", EffectPages.AllBursts),
        ("Streams", EffectPages.AllStreams),
        ("Sounds", SoundPage.Compose),
    ];

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        // The gallery has to exist before the pager, whose button is bound to its Next method.
        var gallery = scene.Add(new Gallery { _pages = [.. _pages.Select(AddPage)] });
        scene.AddCanvas("Pager", order: 1).Node
            .AddCornerButton(Icons.Play, Tone.Green, Anchor.BottomRight, 200, gallery.Next).Named("Next").WithKeys(Key.Right);

        Node AddPage((string Name, Action<Node> Compose) page)
        {
            // Switched off before it is composed, so that no page but the gallery's current one
            // shows.
            var node = scene.AddNode(page.Name).Inactive();
            page.Compose(node);
            return node;
        }
    }
}
