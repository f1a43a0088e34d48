/*
 * Play dresses a first character, and each later leg runs after a restart, because each leg but
 * the last ends by handing the next one to player.Restart. What was saved carries over: the first
 * leg saves one character, ComeBack picks it, WithFullShelf adds nine and deletes one, and
 * WithSwitchesOn reopens the creator with two config keys on. The legs therefore depend on their
 * order, and the index checks count on from First.
 */
using ZideridVelora.Characters.Creator;
using ZideridVelora.Characters.Creator.Wardrobe;
using ZideridVelora.Characters.Dressing;
using Arrival = Workbench.Plays.Dressing.CharacterCreatorScene.Arrival;

namespace Workbench.Plays.Dressing;

/// <summary>Makes a first character, comes back to pick it, deletes one from a full shelf, and tries the switches.</summary>
internal sealed class CharacterCreatorPlay : PlayThrough
{
    /// <summary>
    /// Expected index of the first saved character; later ones are offsets from it, so the ninth
    /// added after it has First + 9.
    /// </summary>
    private const int First = RandomCharCollection.StartIndex;

    private static List<RandomCharParam> Saved => RandomCharCollection.GetParams().randomCharParams;

    public override void Play(Player player)
    {
        // The coins must be set before the scene opens. TryShopping relies on the sum: 30 less the
        // 20 spent on the heart glasses leaves 10, too few for the pirate hat.
        Prefs.SetInt("COINS_KEY", 30);
        player.Open(CharacterCreatorScene.Name);
        player.OpenCreator(CharacterGenderType.Girl_8, preset: 0);
        player.Shot("The hand suggests an outfit");
        player.TapClothes("outfit/fairy");
        player.Wait(2);
        player.Shot("The hand points at OK");
        foreach (var type in new[] { ItemType.Shoes, ItemType.BodySkin, ItemType.EyesBrows, ItemType.Mouth })
        {
            player.PutOnAny(type);
            player.Wait(0.3f);
            player.Shot($"{type}");
        }

        TryHatRule(player);
        TryShopping(player);
        player.TapClothes("accessory/unicorn");
        PressOkAndGoOnTapping(player);
        player.Restart(ComeBack);
    }

    /// <summary>
    /// Asks the character itself what it wears, not the panel what is selected, so a tap that
    /// selects an item without dressing it would fail.
    /// </summary>
    private static bool Wears(Player player, string skin) =>
        player.Find<RandomCharCreatorHolder>().Character.CharacterSkinController.ClothParams.Exists(worn => worn.itemSkin == skin);

    private static void TryHatRule(Player player)
    {
        player.Step("Tall hair takes a cap off, and hides it");
        // The cap's panel item is kept, since the last check of this step looks at that same item
        // after the hair has changed.
        var cap = player.TapClothes("hat/cap");
        player.Expect(Wears(player, "hat/cap"));
        player.Shot("Hats");
        player.TapClothes("hair/buns");
        player.Expect(!Wears(player, "hat/cap"));
        player.Shot("Hair");
        player.OpenCategory(ItemType.Hat);
        player.Expect(!cap.Node.Active);
        // Leaves the buns off before the shopping step, which tries another hat.
        player.TapClothes("hair/pigtails_pink");
    }

    private static void TryShopping(Player player)
    {
        player.Step("Buy glasses, and fail to buy more");
        player.TapClothes("glasses/heart");
        player.Expect(Wears(player, "glasses/heart"));
        // 30 coins before, 10 after: the purchase is taken from the stored sum at once.
        player.ExpectEqual(10, CoinsDataStore.LoadCoins());
        player.Shot("Glasses");
        player.TapClothes("hat/pirate");
        player.Expect(!Wears(player, "hat/pirate"));
        player.Shot("Too dear");
        player.TapClothes("glasses/none");
    }

    private static void PressOkAndGoOnTapping(Player player)
    {
        player.Step("Items are deaf after OK");
        // Looks for an unselected item that can be reached in the open panel, so that only OK can
        // be the reason for a tap on it being ignored.
        var panel = player.Find<PanelClothes>(each => each.IsShown);
        var item = player.Find<UIDressingPanelItem>(
            each => !each.IsSelected && each.Node.IsWithin(panel.Node) && player.CanReach(each));
        player.Shot("Dressed");
        // The second finger goes down before OK and comes up after it, so its tap is completed
        // only when the dressing is already over.
        player.Down(item, finger: 1);
        player.PressRope();
        player.Up(finger: 1);
        player.Wait(0.6f);
        player.Expect(!MoveButtonOnRope.Instance.IsShown);
        player.Shot("Confetti");
        player.Wait(4);
        // Exactly one arrival shows that OK, with the other finger's tap on top, led on only once.
        player.ExpectEqual(1, player.Find<Arrival>().Count);
        // Single throws unless exactly one character is saved, so this also rules out a double
        // save.
        player.ExpectEqual(First, Saved.Single().index);
        player.Expect(Saved[0].clothParams.Exists(worn => worn.itemSkin == "accessory/unicorn"));
    }

    private void ComeBack(Player player)
    {
        player.Open(CharacterCreatorScene.Name);
        player.Wait(3);
        // The key ends in the character's index and its value is that index too; 0 is what a
        // missing key would give.
        player.ExpectEqual(First, Prefs.GetInt(PanelCharacters.AppearKey + First, 0));
        // The point is worked out before a client is picked, because the button moves off with the
        // shelf. The later tap needs the place where the button was.
        var create = player.Find<ButtonCreateCharacter>().Node.Position2D - Vector2.UnitY;
        player.ExpectEqual(First, player.PickClient().index);

        player.Step("The create button is deaf as the shelf slides away");
        player.Tap(create);
        player.Wait(2);
        player.Expect(!player.Find<StateSelectWhoCreate>().IsActiveNow);
        player.Restart(WithFullShelf);
    }

    private void WithFullShelf(Player player)
    {
        // Nine on top of the one already saved make ten, with indices First + 1 to First + 9. They
        // are added before the scene opens, so the shelf is built from the full list.
        foreach (var preset in CreatorPresets.All().Take(9))
            RandomCharCollection.Add(preset.GetParseRandomCharParam());
        player.UseTestAds();
        player.Open(CharacterCreatorScene.Name);
        var panel = player.WaitForClients();
        player.Wait(1);
        // Ten characters fill the shelf, so no create button is on view.
        player.Expect(!player.Sees<ButtonCreateCharacter>());

        player.Step("A stray tap on the delete button loses nothing");
        var newest = player.Find<CharactersPanelItem>(item => item.RandomCharParam.index == First + 9);
        var delete = $"{newest.Node.Name}/Delete";
        player.Tap(delete);
        player.Wait(0.15f);
        player.Shot("a tap only wobbles it");
        player.Wait(0.6f);
        // Three quarters of a second after the tap the ring must be empty again, with the item and
        // all ten saves still there.
        player.Expect(newest.IsAlive() && Saved.Count == 10 && player.Find<HoldToConfirm>().Progress == 0);

        player.Step("Held until its ring is full, it deletes one, which cannot be picked while it shrinks");
        player.Down(delete);
        player.Wait(HoldToConfirm.HoldSeconds / 2);
        player.Shot("the ring fills");
        player.ExpectEqual(10, Saved.Count);
        // The two waits add up to the full hold time plus a tenth of a second; after the first
        // half nothing may be deleted yet.
        player.Wait(HoldToConfirm.HoldSeconds / 2 + 0.1f);
        player.Up();
        // Taps the item straight after the release, while it shrinks. The panel still being shown
        // a second later proves that the tap picked nobody.
        player.Tap(newest.Node.Position2D);
        player.Wait(1);
        player.ExpectEqual(9, Saved.Count);
        player.Expect(panel.IsShown && !newest.IsAlive());
        // Indices are not used again. First + 9 was just deleted and nine are left, so counting
        // the list or adding one to its highest index would give First + 9, not First + 10.
        player.ExpectEqual(First + 10, player.CreateCharacter(CharacterGenderType.Boy_12, preset: 1).index);
        player.Restart(WithSwitchesOn);
    }

    private void WithSwitchesOn(Player player)
    {
        // The keys are turned on before the scene opens, so the creator is built with them: no
        // category buttons, and eight clothes panels.
        player.TurnOn(ConfigKey.AB_Only_custom, ConfigKey.AB_Suite_fix);
        player.Open(CharacterCreatorScene.Name);
        player.CreateCharacter(CharacterGenderType.Boy_8, preset: 2);
        player.Expect(!player.Sees<ClothesCategoryPanelItem>());
        player.ExpectEqual(8, player.FindAll<PanelClothes>().Count);
    }
}
