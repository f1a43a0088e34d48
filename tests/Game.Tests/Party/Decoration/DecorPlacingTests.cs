/*
 * Checks what happens from the press of a decoration button, or a direct call, until the item lies
 * in its place. The first tests use a bare DecorPlace and record its events and its occupant. The
 * later ones build a small canvas of place, shelf and buttons, press a button and let time run, to
 * see that the panel reports, the state closes and the result is saved. An animated placing needs
 * about a second, so the waits decide which stage is seen.
 */
using ZideridVelora.Common;
using ZideridVelora.Common.Ui;
using ZideridVelora.Party.Decoration.Configs;
using ZideridVelora.Party.Decoration.InPlace;
using ZideridVelora.Party.Decoration.Packs;
using ZideridVelora.Party.Decoration.Panels;
using ZideridVelora.Party.Decoration.Places;
using ZideridVelora.Party.LocationDecoration;
using ZideridVelora.Tests.Common;

namespace ZideridVelora.Tests.Party.Decoration;

public sealed class DecorPlacingTests : KitTest
{
    private static DecorItemConfig Apples => DecorPacks.Fruit[0];

    /// <summary>
    /// An immediate placing is complete before the item raises OnPlaced, so that comes last; an
    /// animated one raises it at the start and both full completions on landing. In either case the
    /// item reports its completion ahead of the place.
    /// </summary>
    [Theory]
    [InlineData(true, "place item-fully place-fully item")]
    [InlineData(false, "place item item-fully place-fully")]
    public void A_placing_reports_in_a_fixed_order(bool immediate, string order)
    {
        var (place, heard) = (Spawn(new DecorPlace()), new List<string>());
        var item = Apples.CreateItem(new(3, 3, 0));
        place.OnDecorationPlaced += (_, _, _) => heard.Add("place");
        place.OnDecorationPlacingFullyCompleted += (_, _, _) => heard.Add("place-fully");
        item.OnPlaced += (_, _) => heard.Add("item");
        item.OnPlacedFully += (_, _, _) => heard.Add("item-fully");
        place.PlaceDecoration(item, immediate);
        Run(1.1f);

        Assert.Equal(order, string.Join(' ', heard));
        // The item was created at (3, 3, 0), so zero shows that it was really carried to the
        // place.
        Assert.Equal(Vector3.Zero, item.Node.Position);
    }

    [Fact]
    public void A_new_item_replaces_the_old_one_and_may_be_put_down_twice()
    {
        var place = Spawn(new DecorPlace());
        var (old, item) = (Apples.CreateItem(default), Apples.CreateItem(default));
        place.PlaceDecoration(old, immediate: true);
        place.PlaceDecoration(item, immediate: true);
        // The item is now its own predecessor: replacing the old occupant must not destroy it.
        place.PlaceDecoration(item, immediate: true);
        Run(0.5f);

        Assert.False(old.IsAlive());
        Assert.Same(item, place.DecorItemGameObject);
    }

    [Theory]
    [InlineData("lands late")]
    [InlineData("lands before its button hides")]
    [InlineData("has no place")]
    [InlineData("is missing")]
    public void The_category_panel_reports_whatever_becomes_of_its_last_item(string item)
    {
        var panel = OnCanvas(canvas =>
        {
            // Only this case makes the landing outlast the 0.7 seconds below; in the others the
            // panel has reported by then.
            var place = canvas.AddNode(new DecorPlace { _useMyPosition = item == "lands late" });
            var shelf = canvas.AddRect("Shelf");
            if (item != "is missing")
            {
                shelf.AddDecorButton(Apples).With(new UIHideOnSuccessPlaced())
                    .With(new DecorationByClickPlacer { _decorPlaces = item == "has no place" ? [] : [place] });
            }

            return shelf.AddSliding(new LocationCathegoryPanel { _tweenShowDuration = 0.1f }, new(0, 100));
        });
        var reports = 0;
        panel.OnAllItemsSpawned += () => reports++;
        panel.Show();
        // With the button missing nothing is pressed, and showing the empty panel must be enough
        // for the report.
        panel.Node.GetInChildren<DecorationPanelItem>()?.ButtonPressed();
        Run(0.7f);
        Assert.Equal(item == "lands late" ? 0 : 1, reports);
        Run(0.5f);

        // The extra half second also shows that a panel which has already reported does not do so
        // again.
        Assert.Equal(1, reports);
        if (item == "has no place")
            ExpectError("Некуда ставить!");
    }

    [Fact]
    public void A_state_in_place_closes_and_saves_when_its_first_item_lands()
    {
        var state = OnCanvas(canvas =>
        {
            var place = canvas.AddNode(new DecorPlace());
            var panel = canvas.AddRect("Shelf").AddSliding(new UniversalPanelWithDecorations(), new(0, 100));
            panel.Node.AddDecorButton(Apples);
            var state = canvas.AddNode(new AnyItemDecor { _uIPanelBase = panel, _decorPlaces = [place] });
            // State and button refer to each other, so the state is created first and given its
            // button afterwards.
            state._buttonStartDecoration = canvas.AddNode(new ButtonStartDecoration { _decorStateBase = state });
            var saver = canvas.Add(new LocationDecorationSaver());
            canvas.Add(new DecorStatesController { _locationType = LocationType.Pool, _locationDecorationSaver = saver });
            saver._decorPacks = DecorPacks.All;
            return state;
        });
        state.StartState();
        state._decorItemCrearors[0].Node.Require<DecorationPanelItem>().ButtonPressed();
        Run(1.1f);

        Assert.False(state._uIPanelBase.IsShown || state.DecorPlaces[0].Node.Active);
        // The record is found under the name of the controller's location type, Pool, and holds
        // the item by its config's name.
        Assert.Equal("Apples", Assert.Single(DecorSaveParams.Load("Pool").SavedParams).decorConfigName);
    }
}
