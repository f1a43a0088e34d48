/*
 * Builds a boat row, a weapon row and an empty row, then taps buttons to check what is picked and
 * which button is marked. A tap goes from the button through its gate; if the gate allows it, the
 * selector raises its event and the mark moves. Picks of both rows land in one list, and marks are
 * read back from the buttons' sprites, so the two outcomes are checked apart.
 */
using ZideridVelora.Common.Ui;
using ZideridVelora.Common.Usables;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Weapons;
using ZideridVelora.Pool.GetInCirclesSelection.Pickers;

namespace ZideridVelora.Pool.Tests.GetInCirclesSelection;

/// <summary>An item's gate that lets through or refuses, and counts its refreshes.</summary>
internal sealed class Gate : Component, IUsable
{
    public bool Allows { get; set; } = true;

    public int Refreshes { get; private set; }

    /// <summary>
    /// Runs one of the two callbacks before returning; a missing callback is skipped.
    /// </summary>
    public void TryToUse(Action? onSuccess = null, Action? onFail = null) => (Allows ? onSuccess : onFail)?.Invoke();

    /// <summary>
    /// Counts the call and runs none of the callbacks, so no button is told here whether it is
    /// locked.
    /// </summary>
    public void Refresh(Action? onAllowedToBeUsedRightNow = null, Action? onCanBeUsedIfAction = null, Action? onCanNotBeUsed = null) =>
        Refreshes++;
}

public sealed class PickerTests : EngineTest
{
    /// <summary>
    /// The switcher gets these two addresses as its looks, and the tests read them back to tell a
    /// marked button from an unmarked one.
    /// </summary>
    private const string Plain = "Game/Common/Usables/price-tag";
    private const string Picked = "Game/Common/Usables/try-free";

    private readonly BoatInfoSO[] _boats = [new() { Path = "Duck" }, new() { Path = "Pirate" }, new() { Path = "Alien" }];
    private readonly WeaponInfoSO[] _weapons = [new() { Path = "Pistol" }, new() { Path = "Bubbles" }];
    private readonly List<string> _picked = [];
    private readonly BoatSelector _boatRow;
    private readonly WeaponSelector _weaponRow;
    private readonly WeaponSelector _emptyRow;

    public PickerTests()
    {
        (BoatSelector?, WeaponSelector?, WeaponSelector?) rows = default;
        // The rows pass through a local because a readonly field cannot be assigned inside a
        // lambda, even in the constructor.
        Compose(scene =>
        {
            var canvas = scene.AddCanvas().RectNode;
            rows = (AddBoats(scene, canvas.AddRect("Boats"), _boats), AddWeapons(scene, canvas.AddRect("Weapons"), _weapons),
                AddWeapons(scene, canvas.AddRect("Empty"), []));
        });
        (_boatRow, _weaponRow, _emptyRow) = (rows.Item1!, rows.Item2!, rows.Item3!);
        _boatRow.OnBoatSelected += boat => _picked.Add(boat.Path);
        _weaponRow.OnWeaponSelected += weapon => _picked.Add(weapon.Path);
        _boatRow.EnableBoatSelection();
        _weaponRow.EnableWeaponSelection();
    }

    [Fact]
    public void A_tap_that_the_gate_lets_through_picks_the_item_and_marks_only_its_button()
    {
        Tap(_boatRow, 1);
        Tap(_boatRow, 2);

        Assert.Equal(["Pirate", "Alien"], _picked);
        Assert.Equal([Plain, Plain, Picked], Looks(_boatRow));
    }

    [Fact]
    public void A_refused_tap_picks_nothing_and_leaves_the_marks_as_they_were()
    {
        Tap(_boatRow, 0);
        Gate(_boatRow, 2).Allows = false;
        Tap(_boatRow, 2);

        Assert.Equal(["Duck"], _picked);
        Assert.Equal([Picked, Plain, Plain], Looks(_boatRow));
    }

    [Fact]
    public void With_nothing_saved_the_first_button_is_marked_and_picked()
    {
        // Null stands for no saved choice. The event is raised as after a tap, so listeners learn
        // the starting item.
        _boatRow.InitSelect(null);
        _weaponRow.InitSelect(null);

        Assert.Equal(["Duck", "Pistol"], _picked);
        Assert.Equal([Picked, Plain, Plain], Looks(_boatRow));
        Assert.Equal([Picked, Plain], Looks(_weaponRow));
    }

    [Fact]
    public void A_saved_item_that_is_locked_now_is_marked_but_not_picked()
    {
        Gate(_weaponRow, 1).Allows = false;

        _weaponRow.InitSelect(_weapons[1]);

        // Marking does not wait for the gate here, unlike after a tap: the saved choice is shown,
        // but no listener is told of it.
        Assert.Empty(_picked);
        Assert.Equal([Plain, Picked], Looks(_weaponRow));
    }

    [Fact]
    public void Enabling_again_and_again_still_picks_once_a_tap_and_a_disabled_row_reports_nothing()
    {
        // The constructor has enabled the row already, so two more calls make three; handlers that
        // added up would report Pirate three times.
        _boatRow.EnableBoatSelection();
        _boatRow.EnableBoatSelection();
        Tap(_boatRow, 1);
        Assert.Equal(["Pirate"], _picked);

        _boatRow.DisableBoatSelection();
        Tap(_boatRow, 0);
        Assert.Equal(["Pirate"], _picked);
        // The mark stays on Pirate too, so disabling stops more than the event.
        Assert.Equal([Plain, Picked, Plain], Looks(_boatRow));
    }

    [Fact]
    public void An_item_without_a_button_or_a_row_without_buttons_is_an_error_that_picks_nothing()
    {
        _boatRow.InitSelect(new BoatInfoSO { Path = "Unknown" });
        _emptyRow.InitSelect(null);

        ExpectError("There is no BoatSelectionPickButton on scene with params");
        ExpectError("There is no any buttons in WeaponSelector!");
        Assert.Empty(_picked);
        Assert.Equal([Plain, Plain, Plain], Looks(_boatRow));
    }

    [Fact]
    public void Boat_buttons_refresh_their_locks_as_they_are_made_and_weapon_buttons_once_the_scene_starts()
    {
        Assert.All(Buttons(_boatRow), button => Assert.Equal(1, button.Node.Require<Gate>().Refreshes));
        Assert.All(Buttons(_weaponRow), button => Assert.Equal(0, button.Node.Require<Gate>().Refreshes));
        // The first step since the scene was composed. A step in the constructor would spoil the
        // zero count checked above.
        Step();
        Assert.All(Buttons(_weaponRow), button => Assert.Equal(1, button.Node.Require<Gate>().Refreshes));
    }

    private static BoatSelector AddBoats(SceneBuilder scene, RectNode row, BoatInfoSO[] boats)
    {
        // The list is made at once because AddButton changes the scene: a lazy query would build
        // the buttons anew whenever the selector or the switch service went through it.
        var buttons = boats.Select(boat => AddButton(row, boat.Path, (switcher, icon) =>
            new BoatSelectionPickButton { _boatData = boat, _icon = icon, _spriteSwitcher = switcher })).ToList();
        return scene.Add(new BoatSelector { _boatSelectButtons = buttons, _boatButtonsSwitchService = Switches(scene, buttons) });
    }

    private static WeaponSelector AddWeapons(SceneBuilder scene, RectNode row, WeaponInfoSO[] weapons)
    {
        var buttons = weapons.Select(weapon => AddButton(row, weapon.Path, (switcher, icon) =>
            new WeaponSelectionPickButton { _weaponData = weapon, _buttonSprite = icon, _spriteSwitcher = switcher })).ToList();
        return scene.Add(new WeaponSelector { _weaponSelectButtons = buttons, _weaponButtonsSwitchService = Switches(scene, buttons) });
    }

    private static ButtonsSwitchService Switches<T>(SceneBuilder scene, IEnumerable<PickButton<T>> buttons) where T : UsableParams =>
        scene.Add(new ButtonsSwitchService { _spriteSwitchers = [.. buttons.Select(button => button.SpriteSwitcher)] });

    /// <summary>
    /// The picker goes on last. A boat button refreshes its gate while the scene is being made, so
    /// the gate has to be on the node by then.
    /// </summary>
    private static T AddButton<T>(RectNode row, string name, Func<UsableButtonSpriteSwitcher, Image, T> make) where T : Component
    {
        var face = row.AddImage(Plain).Named(name);
        face.Node.Add(new Button());
        face.Node.Add(new Gate());
        var icon = face.Node.AddImage(null);
        var switcher = face.Node.Add(new UsableButtonSpriteSwitcher { _defaultSprite = Plain, _selectedSprite = Picked });
        return face.Node.Add(make(switcher, icon));
    }

    /// <summary>
    /// A row that is not a BoatSelector must be a WeaponSelector, or the cast throws.
    /// </summary>
    private static IEnumerable<Component> Buttons(Component row) =>
        row is BoatSelector boats ? boats._boatSelectButtons : ((WeaponSelector)row)._weaponSelectButtons;

    private static Gate Gate(Component row, int index) => Buttons(row).ElementAt(index).Node.Require<Gate>();

    private static void Tap(Component row, int index) => Buttons(row).ElementAt(index).Node.Require<Button>().Click();

    /// <summary>
    /// A button without a picture gives an empty string, which keeps the list in line with the
    /// buttons.
    /// </summary>
    private static List<string> Looks(Component row) =>
        [.. Buttons(row).Select(button => button.Node.Require<Image>().Sprite?.Address ?? "")];
}
