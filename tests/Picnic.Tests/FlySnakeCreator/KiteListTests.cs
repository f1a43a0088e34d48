/*
 * Checks the choice of a kite from a snapping list: the centred entry is saved and highlighted,
 * and a button confirms it. A helper builds four entries, the scroller over them and the button
 * that reads from the scroller. The saved choice lives in a data store outside the scene, so the
 * tests read it back from there after scrolling or clicking.
 */
using ZideridVelora.Common.Usables;
using ZideridVelora.Picnic.FlySnakeCreator;
using ZMR.Localization;

namespace ZideridVelora.Picnic.Tests.FlySnakeCreator;

public sealed class KiteListTests : EngineTest
{
    private const string Selected = UiArt.TileSelected;
    private const string Plain = UiArt.Tile;

    [Fact]
    public void The_kite_centred_at_the_start_is_saved_and_looks_selected()
    {
        var (_, entries, _) = OpenList(centred: 2);

        // Positions count from 0 and kite indices from 1, so the entry centred at position 2 is
        // saved as kite 3.
        Assert.Equal(3, DataStoreFlySnake.LoadFlysnake());
        Assert.Equal([false, false, true, false], entries.Select(entry => entry._myImage.Sprite == entry._selectedSprite));
    }

    [Fact]
    public void A_refused_kite_is_not_announced_and_a_confirmed_one_stays_saved_while_the_list_moves()
    {
        var (list, entries, button) = OpenList(centred: 1, refused: 1);
        var chosen = new List<int>();
        ChooseFlysnakeButton.OnChooseFlysnake += kite => chosen.Add(kite.Index);
        button.OnClick();
        Assert.Empty(chosen);
        // Kite 2 is saved although it was refused, because being centred is enough to save it
        // until a choice is confirmed.
        Assert.Equal(2, DataStoreFlySnake.LoadFlysnake());

        list.scroller.ScrollTo(0);
        Step(3);
        button.OnClick();
        // Without the confirmation this scroll would save kite 4. The store must stay at 1, and
        // the click that follows must announce nothing.
        list.scroller.ScrollTo(3);
        Step(3);
        button.OnClick();

        Assert.Equal([1], chosen);
        Assert.Equal((1, false), (DataStoreFlySnake.LoadFlysnake(), button._myButton.Interactable));
    }

    /// <summary>
    /// Both numbers are list positions from 0; the default of -1 matches no entry, so none refuses.
    /// </summary>
    private static (FlysnakeScroller, FlysnakeUI[], ChooseFlysnakeButton) OpenList(int centred, int refused = -1)
    {
        LocalizationManager.SetLanguage(Languages.Language.English);
        FlysnakeScroller? list = null;
        ChooseFlysnakeButton? button = null;
        var entries = new FlysnakeUI[4];
        Compose(scene =>
        {
            scene.AddCamera();
            var canvas = scene.AddCanvas().RectNode;
            var snap = canvas.AddSnapList(Axis.Horizontal, Anchor.Center, size: new(800, 300));
            // Set before the scroller exists, so that it finds this entry centred when it starts.
            snap.SelectedIndex = centred;
            for (var i = 0; i < entries.Length; i++)
            {
                var image = snap.View.Content.AddImage(Plain, size: new(240, 240));
                // The refusal sits on the entry's own node, so it blocks that kite alone.
                if (i == refused)
                    image.Node.Add(new Refusing());
                entries[i] = image.Node.Add(new FlysnakeUI
                {
                    _item = new FlySnakeItemSO { _index = i + 1 },
                    _myImage = image,
                    _selectedSprite = Selected,
                    _unSelectedSprite = Plain,
                });
            }

            list = canvas.Add(new FlysnakeScroller { scroller = snap, content = [.. entries.Select(entry => entry.Node)], _flysnakeUI = entries });
            var ok = canvas.AddButton(Plain);
            button = ok.Node.Add(new ChooseFlysnakeButton { _flysnakeScroller = list, _myButton = ok });
        });
        Step(2);
        return (list!, entries, button!);
    }

    /// <summary>
    /// Turns down every use at once by calling the failure callback, never the success one. Refresh
    /// calls nothing back.
    /// </summary>
    private sealed class Refusing : Component, IUsable
    {
        public void TryToUse(Action? onSuccess = null, Action? onFail = null) => onFail?.Invoke();

        public void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null) { }
    }
}
