namespace ZideridVelora.Common.Levels;

/// <summary>What the level map is made of.</summary>
internal static class LevelMapTemplates
{
    private const int Columns = 4;
    private const float ArrowX = 740;

    private static readonly Vector2 WindowSize = new(1260, 880);
    private static readonly Vector2 Cell = new(280, 256);

    /// <summary>The map in a window between two arrows. Unless <paramref name="shown"/>, it waits for its panel to be shown.</summary>
    public static LevelButtonsPanel AddLevelMap(this RectNode canvas, SceneLevelsSettingsSO levels, bool shown = true, bool swipes = true)
    {
        var root = canvas.AddPanel("Level map");
        var window = root.AddWindow(WindowSize, at: new(0, -40));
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
        map._buttonPrevious = AddArrow("Previous page", Icons.Left, -ArrowX, map.OnButtonGoToPreviousPage);
        map._buttonNext = AddArrow("Next page", Icons.Right, ArrowX, map.OnButtonGoToNextPage);
        return root.Add(map);

        Button AddArrow(string name, string icon, float x, Action turn) =>
            root.AddRoundButton(icon, Tone.Blue, at: new(x, -40), size: 180, onClick: turn).Named(name).With(new ButtonClickSound());
    }

    private static LevelButtonsPage AddPage(RectNode pages)
    {
        var page = pages.AddPanel("Page").Inactive();
        return page.Add(new LevelButtonsPage
        {
            _panelPivot = page.AddGrid(Columns, Cell, at: new(0, -4)),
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
        var face = cell.AddImage(null, at: new(0, 8), size: new(220));
        var bonus = face.Node.AddIcon(PropArt.GiftPink, new(100), new(0, 8));
        return cell.With(new Button()).With(new ButtonClickSound()).Add(new LevelSelectionButton
        {
            _mainButtonImage = face,
            _lvlText = face.Node.AddText("", TextStyles.Outlined(Tone.Violet, 92) with { Wraps = false }, new(160, 130), at: new(0, 14)),
            _bonusBonusImage = bonus,
            _bonusTitleImage = face.Node.AddIcon(null, new(90, 64), new(0, 88)),
            _stars = [.. Enumerable.Range(0, Stars.ThreeStars).Select(AddStar)],
            _buttonAnim = cell.Add(new ButtonSinglePulse()),
            _iUsable = cell.AddUsable(),
        });

        UIOneStarAnimation AddStar(int index)
        {
            var star = face.Node.AddAnimatedStar(72, new((index - 1) * 64, index == 1 ? -84 : -74));
            (star._deleyAnimation, star._shadowColor) = (index * 0.15f, Color.White.WithAlpha(0.8f));
            return star;
        }
    }
}
