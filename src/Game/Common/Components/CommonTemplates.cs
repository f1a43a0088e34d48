/*
 * Extension methods that build nodes in code, fill the components' authored fields and return the
 * component, or the picture, for further wiring. Drawing order follows the order of adding, so
 * veils go in before what they lie behind and curtains after what they cover.
 */
namespace ZideridVelora.Common.Components;

/// <summary>The common components, wired and with their look.</summary>
internal static class CommonTemplates
{
    private static TextStyle DigitStyle => TextStyles.Outlined(Tone.Pink, 380);

    /// <summary>3, 2, 1 over a veil, on a canvas of its own.</summary>
    public static Countdown AddCountdown(this SceneBuilder scene)
    {
        // The canvas starts disabled and its group transparent, so nothing shows until
        // Countdown.Activate enables the one and fades in the other. The group sits on the canvas
        // node and so fades veil and digits together.
        var canvas = scene.AddCanvas().Named("Countdown");
        (canvas.Enabled, canvas.SortingOrder) = (false, 500);
        canvas.Node.AddBox(Palette.Veil, Anchor.Fill);
        var countdown = canvas.Node.Add(new Countdown
        {
            _canvas = canvas,
            _canvasGroup = canvas.Node.Add(new CanvasGroup { Alpha = 0 }),
            _text = canvas.Node.AddText("", DigitStyle, new(600)),
        });
        // Raised once for each digit, so the default count plays the sound three times.
        countdown.OnCount += () => AudioController.PlaySound("SFX_count", StreamGroup.FX);
        return countdown;
    }

    /// <summary>
    /// Builds one label for each digit, all in the same place, and hands them over in the order 3,
    /// 2, 1.
    /// </summary>
    public static UIBallGameStartTimer AddBallGameStartTimer(this RectNode canvas) =>
        canvas.AddRect("Start timer").Do(root => root.Add(new UIBallGameStartTimer
        {
            _digits = [.. "321".Select(digit => root.AddText($"{digit}", DigitStyle, new(600)))],
        })).Require<UIBallGameStartTimer>();

    /// <summary>Covers what is on the canvas so far, and lets presses through.</summary>
    public static FakeFade AddFakeFade(this RectNode canvas)
    {
        // Starts fully transparent; FakeFade only animates the alpha of this image.
        var curtain = canvas.AddBox(Palette.Cream.WithAlpha(0), Anchor.Fill).PassThrough().Named("Fake fade");
        return curtain.Node.Add(new FakeFade { _image = curtain });
    }

    public static CameraFadeController AddCameraFade(this RectNode canvas)
    {
        var curtain = canvas.AddBox(Palette.Cream.WithAlpha(0), Anchor.Fill).PassThrough().Named("Camera fade");
        return curtain.Node.Add(new CameraFadeController { _fadeScreen = curtain });
    }

    /// <summary>Lets a palm's crown lean now gently, now in gusts.</summary>
    public static Palm AddWind(this Node crown)
    {
        var graph = new AnimatorGraph();
        // Breeze is the base clip and Gust is blended in at 1 of Palm.IdType, while Palm.IdWind
        // drives the playing speed. Both clips last 4 seconds and loop.
        graph.State(new Clip("Breeze", 4, loops: true).Turn("", (0, -1.5f), (2, 1.5f)))
            .Blend(Palm.IdType, (1, new Clip("Gust", 4, loops: true).Turn("", (0, -2), (1, 6), (1.6f, 3), (2.2f, 7))))
            .AtSpeed(1, Palm.IdWind);
        return crown.Add(new Palm { _animator = crown.AddAnimator(graph) });
    }

    /// <summary>Makes a piece of scenery answer a tap.</summary>
    public static SpriteRenderer Touchable(this SpriteRenderer picture, bool jumps = false)
    {
        // The bounds' centre is passed along with the size, so the tap area still matches a sprite
        // whose pivot is off centre.
        var area = picture.LocalBounds;
        picture.Node.AddBoxCollider(area.Size, area.Center, trigger: true);
        return picture.With(new FunTouchItem { _jump = jumps }).With(new ButtonClickSound());
    }
}
