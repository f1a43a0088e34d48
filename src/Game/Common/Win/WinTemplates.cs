/*
 * Builds the node tree of the win panel in code and wires its components together. AddWinPanel
 * lays out the veil, rays, window and reward row, lets the private helpers make the stars,
 * captions, pills and confirm button, and hands the pieces to a UIPanelWin that joins the tree
 * last. What must not slide with the panel, such as the veil and the flying coins, hangs on the
 * canvas instead of on root.
 */
namespace ZideridVelora.Common.Win;

/// <summary>What the win panel is made of.</summary>
internal static class WinTemplates
{
    /// <summary>
    /// These variants get the Negative type and the sad face. A variant that is not listed counts
    /// as Positive, so a new consolation has to be added here.
    /// </summary>
    private static readonly ResultTextVariants[] Consolations =
        [ResultTextVariants.DontGiveUp, ResultTextVariants.MaybeNextTime, ResultTextVariants.YouCanDoBetter, ResultTextVariants.TryAgain];

    /// <summary>Where the coins hop to before they fly to the counter: beside the window, clear of the time and the reward.</summary>
    private static readonly Vector2 CoinsLanding = new(640, -230);

    /// <summary>
    /// AddCaptions and AddFace both work out their offsets from this and FaceSize, so a change to
    /// either moves the words and the face together.
    /// </summary>
    private static readonly Vector2 CaptionSize = new(740, 170);
    private const float FaceSize = 210;

    /// <summary>The panel with its veil and its confetti. Its coins fly to the scene's counter.</summary>
    public static UIPanelWin AddWinPanel(this RectNode canvas)
    {
        // Starts fully transparent. The UIPanelBlocker added at the end holds it, with the
        // palette's own alpha as the enabled value.
        var veil = canvas.AddBox(Palette.Veil.WithAlpha(0), Anchor.Fill).Named("Win veil").With(new ScreenVeil());
        var root = canvas.AddPanel("WinPanel");
        // UIPanelWin scales this node from 0 to 1, while the endless turning is on the icon inside
        // it, so the two movements do not share a node.
        var rays = root.AddRect("Background", at: new(0, 60));
        rays.AddIcon(UiArt.Rays, new(1700)).Tinted(Palette.Sunlight).With(new EndlessRotation { speed = new(0, 0, -0.2f) });
        var window = root.AddWindow(new(1120, 640), at: new(0, -30)).With(new OpaqueBox { Margin = PanelKit.WindowRim });
        window.AddPartyTrim();
        var reward = window.AddRow(30, at: new(0, -110), size: new(1020, 150)).Named("Results");
        var (content, coin) = AddElements(reward);
        // Stays inactive until the end of UIPanelWin's show routine, which turns it on only if the
        // replay flag is on and a mini-game scene is set.
        var replay = window.AddRoundButton(Icons.Replay, Tone.Blue, Anchor.Bottom, new(-250, 0)).Named("Replay").Inactive();
        // On the canvas, not on root, so coins in flight are not carried along when the panel
        // slides.
        var coins = canvas.AddRect("Flying coins", at: CoinsLanding);
        var flyingCoin = coins.AddFlyingCoin();
        (flyingCoin._range, flyingCoin._distY) = (36, 0);
        // UIWinCoins has to be on root, the panel's own node: it looks there for a UIPanelBase,
        // and if that is not shown it pays from _payOutOfSight instead of _startPos.
        var panel = new UIPanelWin
        {
            _easeShow = Ease.OutBack,
            _easeHide = Ease.InBack,
            _backGround = rays,
            _panelContent = content,
            _panelResultText = AddCaptions(window.AddRect("Caption", at: new(0, 65))),
            _uiWinStars = root.Add(AddStars(window)),
            _uIWinCoins = root.Add(new UIWinCoins
            {
                _textCoins = coin.Label,
                // They spill from the end of the reward's pill, away from it, so its number stays in sight.
                _startPos = coin.Root.AddRect("Coins spill", Anchor.Right, new(70, 0), Vector2.Zero),
                _coinParent = coins,
                _payOutOfSight = canvas.AddRect("Middle", at: new(0, -60), size: Vector2.Zero),
                _srcCoin = flyingCoin,
            }),
            _uIButtonWinConfirm = AddConfirm(window),
            _restartButton = replay,
        };
        AddConfetti(canvas);
        // The panel is added only now, with its fields filled, because its OnCreate already scales
        // _backGround. Hiding shifts it by 1500, more than twice the window's height of 640.
        return root.AddSliding(panel, hideBy: new(0, 1500)).With(new UIPanelBlocker { _imageBlocker = veil, _colorAEnabled = Palette.Veil.A });
    }

    /// <summary>An inactive coin, to be copied.</summary>
    public static TabletProgressCoin AddFlyingCoin(this INodeParent parent, float size = 90)
    {
        // The trail, the second coin picture with its sparkles and the collecting burst all hang
        // on this one inactive node, which is the one that is copied.
        var image = parent.AddImage(UiArt.Coin, size: new(size)).Named("Flying coin").Inactive();
        var trail = image.Node.AddGlitterTrail(scale: 0.7f).Waiting();
        var look = image.Node.AddIcon(UiArt.Coin, new(size)).Inactive().Node;
        look.AddSparkles(scale: 0.4f);
        return image.Node.Add(new TabletProgressCoin
        {
            _image = image,
            _particleCoin = look,
            _particleTrail = trail,
            _particleCollect = image.Node.AddSparkleBurst(scale: 0.6f),
            _initScale = new(1.5f),
        });
    }

    /// <summary>A cannon of confetti in each lower corner of a canvas.</summary>
    public static GameOverParticles AddConfetti(RectNode canvas)
    {
        var middle = canvas.AddRect("Confetti", Anchor.Bottom, size: Vector2.Zero).AddConfetti(scale: 1.8f);
        // The sides give x = -430 turned by -14 and x = 430 turned by 14. Both are children of the
        // middle emitter, which is the one GameOverParticles holds.
        foreach (var side in (int[])[-1, 1])
            middle.Node.AddConfetti(at: new(side * 430, 0)).Turned(side * 14);
        return canvas.Add(new GameOverParticles { _finishParticle = middle });
    }

    /// <summary>
    /// Returns the component unattached, since AddWinPanel puts it on root; only the star nodes and
    /// the burst belong to the window.
    /// </summary>
    private static UIWinStars AddStars(RectNode window) => new()
    {
        _particleStar = window.AddRect("Star burst", Anchor.Top, size: Vector2.Zero).AddStarBurst(scale: 2.2f),
        _stars = [.. window.AddStars(at: new(0, -20), anchor: Anchor.Top).Select(star => star.Node)],
    };

    private static UIButtonWinConfirm AddConfirm(RectNode window)
    {
        var button = window.AddRoundButton(Icons.Ok, Tone.Green, Anchor.Bottom, size: 230).Named("Confirm").Node;
        // The pulse shares the button's node, whose tweens UIButtonWinConfirm kills when it hides.
        return button.Add(new UIButtonWinConfirm { _buttonAutoPulse = button.Add(new ButtonAutoPulse()) });
    }

    private static WinPanelResultText AddCaptions(RectNode holder)
    {
        var pictures = new ResultTextLocalizedSO();
        // GetValues is ordered by numeric value, so the default, captions[0], is the variant with
        // the lowest number; renumbering the enum can change it.
        ResultText[] captions = [.. Enum.GetValues<ResultTextVariants>().Select(AddCaption)];
        return holder.Add(new WinPanelResultText { _resultTexts = captions, _defaultResultText = captions[0], _localizedSo = pictures });

        ResultText AddCaption(ResultTextVariants variant)
        {
            var type = Consolations.Contains(variant) ? ResultTextType.Negative : ResultTextType.Positive;
            var shown = holder.AddPanel($"{variant}").Inactive();
            // Begins with the English picture, or none if the variant has no pair;
            // WinPanelResultText passes the sprite to use when it shows the caption.
            var image = shown.AddIcon(pictures.GetPairEnglish(variant)?.sprite, CaptionSize, new(FaceSize / 2, 0));
            AddFace(shown, type);
            return shown.Add(new ResultText { _textVariant = variant, _type = type, _text = image, _shown = shown });
        }
    }

    /// <summary>A beaming sun beside a cheer, a sad little raincloud beside a consolation, so the words need no reading.</summary>
    private static void AddFace(RectNode caption, ResultTextType type)
    {
        var happy = type == ResultTextType.Positive;
        // The x offset is -(740 + 210) / 2 + 36 = -439, while the words are moved right by 210 / 2
        // = 105, which leaves the left side to the face.
        var face = caption.AddRect("Face", at: new(-(CaptionSize.X + FaceSize) / 2 + 36, 6), size: new(FaceSize));
        face.AddImage(happy ? WinArt.HappyFace : WinArt.SadFace, Anchor.Fill).PassThrough();
        if (happy)
            face.Swaying(10, 1.6f);
        else
            face.Bobbing(0, 8, 2.4f);
    }

    /// <summary>
    /// Returns the coin pill as well, because UIWinCoins writes the reward into its label.
    /// </summary>
    private static (WinPanelContent Content, Pill Coins) AddElements(RectNode row)
    {
        // The calls run from left to right and each adds to the row, so their order is the order
        // in the row and should match the list below.
        var (time, crystals, scores) = (AddPill(UiArt.Clock, 280), AddPill(WinArt.Crystal, 280), AddPill(WinArt.Trophy, 460));
        var coins = AddPill(UiArt.Coin, 250);
        // The score pill holds two lines in the same size 30 style: the best score at y = -17 and
        // the current one above it at y = 21.
        var best = scores.Root.AddText("", TextStyles.Number with { Size = 30 }, new(350, 38), at: new(28, -17));
        (scores.Label.Style, scores.Label.RectNode.AnchoredPosition) = (best.Style, new(28, 21));
        // WinPanelContent pops these in list order. The first three stay inactive until
        // ShowContent asks for their type, which it compares exactly; the coins are active from
        // the start.
        List<BaseWinPanelElement> elements =
        [
            Hold(time, new TimerWinPanelElement { _timerText = time.Label, _textStart = "" }).Inactive(),
            Hold(crystals, new CrystalCountsWinPanel { _text = crystals.Label }).Inactive(),
            Hold(scores, new CurrentBestScore { _textCurrentScore = scores.Label, _textBestScore = best }).Inactive(),
            Hold(coins, new CoinsWinPanelElement()),
        ];
        return (row.Add(new WinPanelContent { _panelElements = elements }), coins);

        Pill AddPill(string icon, float width)
        {
            // The outer slot is 50 wider than the pill: a width of 280 gives a slot of 330.
            var pill = row.AddRect("Element", size: new(width + 50, 130)).AddCounter(icon, at: new(20, 0), width: width);
            pill.Root.Require<Image>().Color = Palette.Lilac;
            return pill;
        }

        // The element goes on the slot around the pill and gets the pill as its content, so making
        // the element's node inactive takes the whole slot with it. The parent exists because
        // AddPill made it.
        static BaseWinPanelElement Hold(Pill pill, BaseWinPanelElement element)
        {
            element._content = pill.Root;
            return pill.Root.Parent!.Named(element.GetType().Name).Add(element);
        }
    }
}
