namespace ZideridVelora.Common.Levels;

/// <summary>What the level map is made of.</summary>
internal static class LevelMapTemplates
{
    private const float ArrowX = 740;
    private const float Face = 196;
    private const float WindowY = -50;
    private const string Art = "Game/Common/Levels/";

    // How far in from its edges the land is opaque: the radius of its rounded corners, with room to spare.
    private const float LandCorner = 48;

    private static readonly Vector2 WindowSize = new(1280, 940);
    private static readonly Vector2 Cell = new(250, 240);

    /// <summary>Where the trail winds, inside the window and below its bar of stars.</summary>
    private static readonly Vector2 TrailArea = new(1060, 790);

    /// <summary>
    /// The map in a window between two arrows, over a meadow or the <paramref name="land"/> that the game gives, a picture
    /// opaque but for corners rounded no more than <see cref="LandCorner"/>. Unless <paramref name="shown"/>, it waits for its
    /// panel to be shown.
    /// </summary>
    public static LevelButtonsPanel AddLevelMap(
        this RectNode canvas, SceneLevelsSettingsSO levels, bool shown = true, bool swipes = true, string land = Art + "map-land")
    {
        var root = canvas.AddPanel("Level map");
        var window = root.AddWindow(WindowSize, at: new(0, WindowY));
        window.AddImage(land, Anchor.Fill, size: new(-80, -60)).PassThrough().With(new OpaqueBox { Margin = new(LandCorner) });
        var pages = window.AddRect("Pages", Anchor.Fill, size: new(-80, -60)).With(new Mask());
        window.AddPartyTrim();
        var map = new LevelButtonsPanel
        {
            _sceneLevelsSettingsSO = levels,
            _initOnStart = shown,
            _movePanel = root.AddSliding(new DefaultMovePanel { _autoShowOnStart = shown, _easeShow = Ease.OutBack }, hideBy: new(0, -1500)),
            _pageSpawnPosition = pages,
            _pagePrefab = AddPage(pages),
            _swipeController = swipes ? root.Add(new RaceSwipe { _minimalDragDistas = 160 }) : null,
        };
        root.AddStarTally(map, at: new(0, WindowY + WindowSize.Y / 2 + 36));
        map._buttonPrevious = AddArrow("Previous page", Icons.Left, -ArrowX, map.OnButtonGoToPreviousPage);
        map._buttonNext = AddArrow("Next page", Icons.Right, ArrowX, map.OnButtonGoToNextPage);
        return root.Add(map);

        Button AddArrow(string name, string icon, float x, Action turn) =>
            root.AddRoundButton(icon, Tone.Blue, at: new(x, WindowY), size: 180, onClick: turn).Named(name).With(new ButtonClickSound());
    }

    private static LevelButtonsPage AddPage(RectNode pages)
    {
        var page = pages.AddPanel("Page").Inactive();
        var stones = page.AddRect("Trail", size: TrailArea, at: new(0, -36));
        var levels = page.AddRect("Levels", size: TrailArea, at: new(0, -36));
        return page.Add(new LevelButtonsPage
        {
            _panelPivot = levels,
            _trail = levels.Add(new LevelTrail
            {
                _area = TrailArea,
                _stones = stones,
                _stone = Art + "trail-stone",
                _trodden = Art + "trail-stone-gold",
                _road = UiArt.Disc,
                _roadColor = Palette.Lilac,
            }),
            _buttonPrefab = AddButton(page),
            _scrollPanel = page.Add(new ScrolledMovePanel
            {
                _easeShow = Ease.OutBack,
                _easeHide = Ease.InSine,
                _hidePosPositive = new(-WindowSize.X, 0),
                _hidePosNegative = new(WindowSize.X, 0),
            }),
        });
    }

    private static LevelSelectionButton AddButton(RectNode page)
    {
        var cell = page.AddRect("Level", size: Cell).Inactive();
        var halo = AddHalo(cell);
        var face = cell.AddImage(null, at: new(0, 8), size: new(Face));
        var bonus = face.Node.AddIcon(PropArt.GiftPink, new(92), new(0, 8));
        var tag = face.Node.AddImage(Art + "level-number-tag", at: new(0, -76), size: new(92, 60)).PassThrough().Node;
        return cell.With(new Button()).With(new ButtonClickSound()).Add(new LevelSelectionButton
        {
            _mainButtonImage = face,
            _lvlText = face.Node.AddText("", TextStyles.Outlined(Tone.Violet, 84) with { Wraps = false }, new(150, 120), at: new(0, 14)),
            _closedNumber = tag.AddText("", TextStyles.Number with { Size = 40, Color = Palette.Of(Tone.Violet) }, new(80, 50), at: new(0, 2)),
            _closedTag = tag,
            _nextHalo = halo,
            _bonusBonusImage = bonus,
            _bonusTitleImage = face.Node.AddIcon(null, new(90, 64), new(0, 88)),
            _stars = [.. Enumerable.Range(0, Stars.ThreeStars).Select(AddStar)],
            _buttonAnim = cell.Add(new ButtonSinglePulse()),
            _iUsable = cell.AddUsable(),
        });

        UIOneStarAnimation AddStar(int index)
        {
            var star = face.Node.AddAnimatedStar(64, new((index - 1) * 58, index == 1 ? -80 : -70));
            (star._deleyAnimation, star._shadowColor) = (index * 0.15f, Color.White.WithAlpha(0.8f));
            return star;
        }
    }

    /// <summary>Turning rays behind the level to play next, and a bobbing arrow over it.</summary>
    private static Node AddHalo(RectNode cell)
    {
        var halo = cell.AddPanel("Next halo").Inactive();
        halo.AddIcon(UiArt.Rays, new(330), new(0, 8)).Tinted(Palette.Sunlight.WithAlpha(0.85f)).PassThrough()
            .With(new EndlessRotation { speed = new(0, 0, -0.35f) });
        var marker = halo.AddRect("Marker", at: new(0, 142), size: new(72, 84));
        marker.AddImage(Art + "next-marker", Anchor.Fill).PassThrough();
        marker.Bobbing(0, 12, 0.9f);
        return halo;
    }

    /// <summary>The stars won on the map, out of all there are to win, as a bar across the window's top.</summary>
    private static void AddStarTally(this RectNode root, LevelButtonsPanel map, Vector2 at)
    {
        var (track, fill) = root.AddFillBar(Tone.Yellow, at: at, width: 560);
        var star = track.AddIcon(UiArt.Star, new(128), new(20, 4), Anchor.Right);
        var count = star.Node.AddText("0", TextStyles.Outlined(Tone.Orange, 50) with { Wraps = false }, new(110, 70), at: new(0, -4));
        track.Add(new LevelStarTally { _map = map, _fill = fill, _count = count });
    }
}
