/*
 * Builds one dialogue for two uses: Compose sets it in a scene with a camera and a park, and
 * CreateTemplate hangs it under a bare node. AddDialogue makes the veil, window, buttons and
 * figure, and leaves the row of stars and its hint to AddStars. Prompts and Voices supply the
 * question as text and sound, in English and Russian, under the paths that RateMeModule names.
 */
using ZMR.RateMe;

namespace ZideridVelora.Common.RateMe;

/// <summary>The rate-me dialogue: as the scene that the offer leads to, and as a template to show over any other.</summary>
[Scene(Scenes.RateMeScene)]
internal sealed class RateMeDialogue : SceneDefinition
{
    /// <summary>
    /// High, so that the template lies over canvases of a lower order in whatever scene it is
    /// shown.
    /// </summary>
    private const int CanvasOrder = 1000;
    /// <summary>
    /// Counted from zero: the fourth and fifth stars are positive.
    /// </summary>
    private const int FirstPositive = 3;
    /// <summary>
    /// Spaces the stars and also sets how far the hint's hand travels, so the two stay matched.
    /// </summary>
    private const float StarGap = 208;
    private const float StarsY = -45;

    /// <summary>
    /// From worst to best. The index sets a star's place, its name and whether it is positive, so
    /// the order matters.
    /// </summary>
    private static readonly string[] StarPictures =
    [
        "Game/Common/RateMe/star-glum", "Game/Common/RateMe/star-unsure", "Game/Common/RateMe/star-content",
        "Game/Common/RateMe/star-glad", "Game/Common/RateMe/star-delighted",
    ];

    [Asset(RateMeModule.TemplatePath)]
    internal static Node CreateTemplate()
    {
        var root = new Node("RateMeCanvas");
        AddDialogue(root);
        return root;
    }

    /// <summary>
    /// One language a line, its name before the colon.
    /// </summary>
    [Asset(RateMeModule.TextPath)]
    internal static string Prompts() =>
        "English:Do you like our game? Give it some stars!\nRussian:Нравится наша игра? Поставь ей звёздочки!";

    /// <summary>
    /// The clip is looked up only when an entry's factory runs, so a missing voice throws then and
    /// not while the table is listed.
    /// </summary>
    [AssetTable]
    internal static IEnumerable<AssetEntry> Voices() => new[] { Languages.Language.English, Languages.Language.Russian }.Select(
        language => new AssetEntry(
            RateMeModule.VoicePath + language,
            () => AudioClip.Find($"Sounds/MultiLanguage/{language}/{RateMeModule.audioFileZMRName}")
                ?? throw new FileNotFoundException($"The rate-me prompt has no {language} voice.")));

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera();
        scene.AddPark();
        scene.AddBunting(new(-10, 4.9f), new(10, 4.9f));
        AddDialogue(scene);
    }

    private static void AddDialogue(INodeParent parent)
    {
        // Starts fully transparent, and is handed to PanelScript as its background.
        var veil = parent.AddOverlayCanvas(order: CanvasOrder).Node
            .AddBox(Palette.DarkOf(Tone.Violet).WithAlpha(0), Anchor.Fill).Named("RateMe");
        veil.Node.Add(new PanelScript { background = veil });
        veil.Node.Add(new ScreenVeil());
        var window = veil.Node.AddWindow(new(1160, 640), at: new(190, 30)).With(new OpaqueBox { Margin = PanelKit.WindowRim });
        window.AddPartyTrim();
        window.AddText("", TextStyles.Label with { Size = 62 }, new(800, 170), at: new(0, 175)).With(new TextScript());
        AddStars(window);
        window.AddRoundButton(Icons.Close, Tone.Pink, Anchor.TopRight, new(-30, -30)).Named("Close").With(new CloseButton());
        // The pulse scales this rect round the button, not the button itself, up by a tenth and
        // back in 0.9 seconds.
        var rate = window.AddRect("Pulse", Anchor.Bottom, new(0, 20), new(200));
        rate.AddRoundButton(Icons.Ok, Tone.Green, size: 200).Named("Rate").With(new RateButtonScript
        {
            animator = rate.AddAnimator(new Clip("Pulse", 0.9f, loops: true).Scale("", (0, 1), (0.45f, 1.1f), (0.9f, 1))),
        });
        window.AddClickSounds();
        var orvina = veil.RectNode.AddUiFigure(Cast.Child, new(-660, -420), pixelsPerUnit: 135);
        orvina.Node.Add(new RateMeHostess { _animations = orvina });
    }

    private static void AddStars(RectNode window)
    {
        var cheer = window.Add(new StarCheer());
        foreach (var (index, picture) in StarPictures.Index())
        {
            // Subtracting 2 centres five stars: x runs -416, -208, 0, 208, 416. Another number of
            // pictures needs another offset.
            var star = window.AddImage(picture, at: new((index - 2) * StarGap, StarsY)).Named($"Star{index + 1}");
            cheer._stars.Add(star.Node.Add(new StarScript { positive = index >= FirstPositive }));
        }

        cheer._sparkle = window.AddSparkleBurst();
        var hint = window.AddPanel("Hint");
        hint.AddImage(UiArt.Hand, at: new(0, StarsY - 50)).Named("Hand").PassThrough();
        // The animator sits on the hint's panel, from which the clip's path "Hand" is resolved.
        window.Add(new RateMeStarAnimatorController { anim = hint.AddAnimator(HintMotion()) });
    }

    /// <summary>
    /// The two names serve both as states and as the triggers that lead to them. Stop comes first
    /// and has no clip, so the hand is still until Play is triggered.
    /// </summary>
    private static AnimatorGraph HintMotion()
    {
        const string Play = RateMeStarAnimatorController.PlayTrigger;
        const string Stop = RateMeStarAnimatorController.StopTrigger;
        var graph = new AnimatorGraph();
        graph.State(Stop);
        // Sweeps from the first star at -416 to the last at 416 in two seconds, and back in two
        // more.
        graph.State(new Clip(Play, 4, loops: true).Move("Hand", (0, -2 * StarGap, 0), (2, 2 * StarGap, 0), (4, -2 * StarGap, 0)));
        return graph.On(Play, Play, fade: 0).On(Stop, Stop, fade: 0);
    }
}
