using ZideridVelora.Common.Bars;
using ZideridVelora.Common.Win;
using ZideridVelora.Party.Orders;
using ZideridVelora.Party.TabletInform.Progress;
using ZideridVelora.Party.TabletInform.Rewards;

namespace ZideridVelora.Party.TabletInform.Templates;

/// <summary>The page of the party's result.</summary>
internal static class ProgressPageTemplate
{
    private const float RowWidth = 1000;
    private const float PictureSize = 380;
    private const string StepOff = "Game/Party/TabletInform/step_off";
    private const string StepOn = "Game/Party/TabletInform/step_on";

    // How far in from the edges of its picture the tablet is opaque: its frame, with the rounding of its corners.
    private static readonly Vector2 TabletRim = new(116, 35);

    public static TabletProgressPage AddProgressPage(this RectNode body)
    {
        var content = body.AddPageContent("Progress page");
        var blocker = content.AddImage(null, Anchor.Fill, size: Vector2.Zero).Tinted(Palette.Veil.WithAlpha(0.3f)).Named("Blocker");
        blocker.Node.Add(new ScreenVeil());
        List<Graphic> glows = [content.AddIcon(UiArt.Rays, new(1500)).Tinted(Palette.Sunlight.WithAlpha(0.5f))];
        var result = AddResultPanel(content);
        var row = AddRow(content);
        return content.AsPage(TabletPageType.Progress, new TabletProgressPage
        {
            _bgs = glows,
            _imageBlocker = blocker,
            _panelResult = result,
            _panelProgress = row,
            _button = AddConfirmButton(content),
            _tabletProgressCoins = content.Add(new TabletProgressCoins
            {
                _panelProgress = row,
                _canvas = content,
                _textCounter = result._textCoins,
                _srcCoin = content.AddFlyingCoin(),
            }),
        });
    }

    private static TabletProgressPanelResult AddResultPanel(RectNode content)
    {
        var panel = content.AddImage("Game/Party/TabletInform/tablet", at: new(0, 10)).Named("Result panel")
            .With(new OpaqueBox { Margin = TabletRim }).RectNode;
        var pictures = panel.AddPanel("Pictures");
        List<TabletProgressResultItem> items =
        [
            AddPlaces(pictures),
            .. StepPictures.All.Where(entry => entry.Step != OrderType.LocationSelection)
                .Select(entry => AsResult(pictures.AddIcon(entry.Picture, new(PictureSize), new(0, -50)).Node, entry.Step)),
            AsResult(AddPartyEnd(pictures), OrderType.PartyEnd),
        ];
        var coinArea = panel.AddRect("Coin area", at: new(-330, -240), size: new(250, 116));
        var count = coinArea.AddCounter(UiArt.Coin);
        return panel.AddSliding(new TabletProgressPanelResult
        {
            _resultItems = items,
            _coinArea = coinArea,
            _coinsObjects = [count.Root.Inactive()],
            _textCoins = count.Label,
            _imageMainMessage = panel.AddImage(null, at: new(0, 215), size: Vector2.Zero).Named("Headline"),
            _localizedSO = new(
                Headline(TextMessageEnum.GoodJob, "Game/Party/TabletInform/good_job_en", "Game/Party/TabletInform/good_job_ru"),
                Headline(TextMessageEnum.FinalMessage, "Game/Party/TabletInform/final_en", "Game/Party/TabletInform/final_ru")),
        }, hideBy: new(0, -1500));
    }

    private static LocalizedParam<TextMessageEnum> Headline(TextMessageEnum message, Sprite english, Sprite russian) =>
        new(message, [new(Languages.Language.English, english, english.PixelSize), new(Languages.Language.Russian, russian, russian.PixelSize)]);

    private static Node AddPartyEnd(RectNode pictures)
    {
        var picture = pictures.AddImage("Game/Party/TabletInform/party_end");
        picture.Node.AddSparkles(new(0, -80), scale: 2.4f);
        return picture.Node;
    }

    private static TabletProgressResultItem AsResult(Node picture, OrderType step) =>
        picture.Named($"Item_{step}").Inactive().Add(new TabletProgressResultItem { _orderType = step });

    private static TabletProgressResultItemLocationSelection AddPlaces(RectNode pictures)
    {
        var places = pictures.AddPanel($"Item_{OrderType.LocationSelection}").Inactive();
        return places.Add(new TabletProgressResultItemLocationSelection
        {
            _orderType = OrderType.LocationSelection,
            _items = [.. StepPictures.Places.Select(entry => places.AddIcon(entry.Picture, new(PictureSize), new(0, -50))
                .Named($"Image_{entry.Place}").Node.Add(new TabletProgressResultItemLocationSelectionitem { _locationType = entry.Place }))],
        });
    }

    private static TabletProgressPanelProgress AddRow(RectNode content)
    {
        var row = content.AddRect("Progress panel", Anchor.Bottom, new(0, 60), new(RowWidth, 80));
        var fill = row.AddFillBar(Tone.Pink, width: RowWidth).Bar;
        var (scaler, edge, sparkles) = fill.AddFillEdge();
        var spacing = RowWidth / (StepPictures.All.Length - 1);
        return row.AddSliding(new TabletProgressPanelProgress
        {
            _tabletProgressBar = row.Add(new TabletProgressBar
            {
                _mainImage = fill,
                _particle = sparkles,
                _particleScaler = scaler,
                _particlePosition = edge,
            }),
            _pageItems = [.. StepPictures.All.Select((entry, i) => AddStep(row, entry.Step, entry.Picture, i * spacing - RowWidth / 2))],
        }, hideBy: new(0, -400));
    }

    private static TabletProgressPageItem AddStep(RectNode row, OrderType step, string picture, float x)
    {
        var badge = row.AddImage(StepOff, at: new(x, 70)).Named($"Item_{step}");
        badge.Node.AddIcon(picture, new(84));
        return badge.Node.Add(new TabletProgressPageItem
        {
            _orderType = step,
            _imageBg = badge,
            _imageInactive = Sprite.Load(StepOff),
            _imageActive = Sprite.Load(StepOn),
            _particleSystem = badge.Node.AddSparkleBurst().Inactive(),
        });
    }

    private static TabletProgressButtonConfirm AddConfirmButton(RectNode content)
    {
        var button = content.AddRoundButton(Icons.Ok, Tone.Green, at: new(560, -330), size: 230).Named("Confirm").WithKeys(Key.Enter).Node;
        button.AddPulse(playing: false);
        return button.Add(new TabletProgressButtonConfirm { _particles = [button.AddSparkles(scale: 1.3f).Waiting()] });
    }
}
