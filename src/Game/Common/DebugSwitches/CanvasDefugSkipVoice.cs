/*
 * Before the first scene, Install copies the overlay asset that Create builds and makes the copy
 * persistent. Its one button calls Skip.
 */
namespace ZideridVelora.Common.DebugSwitches;

/// <summary>An overlay of debug mode, over every scene, whose button cuts the characters' lines short.</summary>
internal sealed class CanvasDefugSkipVoice : Component
{
    private const string Path = "CanvasDefugSkipVoice";

    /// <summary>
    /// Voices are looked up on each click, so those of a newly loaded scene are found too.
    /// </summary>
    public void Skip() => Stage.FindAll<Voice>().ForEach(voice => voice.Stop());

    [Startup(StartupPhase.BeforeFirstScene)]
    private static void Install() => Stage.MakePersistent(Catalog.Require<Node>(Path).Copy());

    [Asset(Path)]
    private static Node Create()
    {
        var root = new Node(Path);
        var overlay = root.Add(new CanvasDefugSkipVoice());
        // The debug-mode switch sits on the button, not on the root.
        root.AddOverlayCanvas().RectNode.AddCornerButton(Icons.Skip, Tone.Grey, Anchor.Left, size: 90, overlay.Skip)
            .Named("Skip voice").With(new DisableOnNonDebugMode());
        return root;
    }
}
