/*
 * Takes a player through choosing or creating the client and through the shelves of clothes, going
 * on as each panel reports that it is shown. PickClient taps a ready character or turns to
 * CreateCharacter, which chains OpenCreator, PutOnAny and FinishCharacter, each starting where the
 * last one stopped. PutOnAny and TapClothes both reach their shelf through OpenCategory and use
 * IsInView to judge whether an item can be tapped.
 */
using ZideridVelora.Characters.Creator;
using ZideridVelora.Characters.Dressing;

namespace Workbench.Plays.Shared;

/// <summary>What play-throughs do to give the party a client, and in any dressing room.</summary>
internal static class CreatorSteps
{
    /// <summary>
    /// Added after a panel reports IsShown, so that it has come to rest before a screenshot or a
    /// tap.
    /// </summary>
    private const float SlideSeconds = 1;
    /// <summary>
    /// The longer limit, for waiting on the first panels and for scrolling to an item.
    /// </summary>
    private const float CreatorPatience = 60;

    extension(Player player)
    {
        /// <summary>Picks the first on the shelf as the client, or creates one where the shelf is switched off.</summary>
        public RandomCharParam PickClient()
        {
            if (FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom))
                return player.CreateCharacter();

            player.Step("Pick the client");
            var panel = player.WaitForClients();
            // The sibling index gives the order on the shelf, whatever the order of the PanelItems
            // list.
            var item = panel.PanelItems.MinBy(each => each.Node.SiblingIndex)!;
            // A shown panel does not mean a ready item: it must also be enabled and have grown to
            // over nine tenths of its size.
            player.WaitUntil(() => item.Button.Interactable && item.Node.LocalScale.X > 0.9f);
            player.Tap(item);
            player.WaitUntil(() => !panel.IsShown);
            player.ExpectEqual(item.RandomCharParam.index, OrderController.Order.orderParams.ClientParams.index);
            return item.RandomCharParam;
        }

        /// <summary>Makes a character with a new outfit, which becomes the client. Returns its record.</summary>
        public RandomCharParam CreateCharacter(CharacterGenderType body = CharacterGenderType.Girl_8, int preset = 0)
        {
            player.OpenCreator(body, preset);
            player.PutOnAny(ItemType.Outfits);
            return player.FinishCharacter();
        }

        public PanelCharacters WaitForClients()
        {
            player.WaitUntil(() => player.Sees<PanelCharacters>(panel => panel.IsShown), CreatorPatience);
            player.Wait(SlideSeconds);
            player.Shot("Whose party is it?");
            return player.Find<PanelCharacters>();
        }

        /// <summary>Goes from the shelf of clients as far as the clothes.</summary>
        public void OpenCreator(CharacterGenderType body, int preset)
        {
            player.Step("Choose whom to create");
            // With the switch on there is no shelf to leave, so the body types are awaited
            // directly.
            if (!FBRemoteConfig.IsOn(ConfigKey.AB_Only_custom))
                player.Tap(player.WaitForClients()._buttonsCreate[0]);
            player.WaitUntil(() => player.Sees<PanelCharacterType>(panel => panel.IsShown), CreatorPatience);
            player.Wait(2 * SlideSeconds);
            player.Shot("Body types");
            player.Tap<ButtonCharacterType>(button => button.DecorConfig.CharacterGenderType == body);

            var presets = player.Find<PanelCharacterPreset>(panel => panel.IsShown);
            player.Wait(2 * SlideSeconds);
            player.Shot("Presets");
            // The preset is a position counted from zero, so it must be less than the number of
            // buttons.
            player.Tap(presets.CharacterSelector.AllButtons[preset]);
            player.Find<PanelClothes>(panel => panel.IsShown);
            player.Wait(SlideSeconds);
            player.Step("Dress the new character");
        }

        public RandomCharParam FinishCharacter()
        {
            // Read before the rope is pressed, as the index that the new character is expected to
            // get. If it is 7, then the client, the last saved record and the sprite's key must
            // all be 7 afterwards.
            var index = RandomCharCollection.GetLastIncrementedIndex();
            var dressing = player.Find<StateDecoration>();
            player.Wait(SlideSeconds);
            player.Shot("Dressed");
            player.PressRope();
            // The order and the saved records are read only after the dressing state has ended.
            player.WaitUntil(() => !dressing.IsActiveNow);

            var client = OrderController.Order.orderParams.ClientParams;
            player.ExpectEqual(index, client.index);
            player.ExpectEqual(index, RandomCharCollection.GetParams().randomCharParams[^1].index);
            player.Expect(SpritesRepository.GetFromRepository(CollectionType.Characters, $"{index}") is not null);
            player.Expect(Prefs.HasKey(TutorialService.TutorialKey));
            return client;
        }

        public PanelClothes OpenCategory(ItemType type)
        {
            var panel = player.Find<PanelClothes>(each => each.ItemType == type);
            // The panel is found by its type while it may still be hidden, and the category is
            // tapped again as long as it has not come up.
            player.RepeatUntil(() => panel.IsShown, () =>
            {
                player.Tap($"Category_{type}");
                player.Wait(SlideSeconds);
            });
            return panel;
        }

        /// <summary>Puts on a free item of a category that is in view and not worn yet.</summary>
        public ClothesParams PutOnAny(ItemType type)
        {
            var panel = player.OpenCategory(type);
            // Contains keeps the search to this panel's items. One already worn is passed over,
            // since the wait for IsSelected below would then prove nothing.
            var item = player.Find<UIDressingPanelItem>(each => panel.UIDressingPanelItems.Contains(each) && !each.IsSelected
                && each.DecorConfig.UsableParams.UsableType == UsableParams.Free().UsableType && IsInView(each, panel));
            player.Tap(item);
            player.WaitUntil(() => item.IsSelected);
            return item.DecorConfig;
        }

        /// <summary>Opens an item's category, scrolls to it and taps it.</summary>
        public UIDressingPanelItem TapClothes(string skin)
        {
            var panel = player.OpenCategory(ClothesCatalog.Get(skin).ItemType);
            var item = panel.UIDressingPanelItems.First(each => each.DecorConfig.ItemSkin == skin);
            player.RepeatUntil(() => IsInView(item, panel), () =>
            {
                var middle = panel.ScrollRect.Node.Position2D;
                // Each drag moves the finger up three units across the middle of the list, which
                // brings lower items into view.
                player.Drag(middle - new Vector2(0, 1.5f), middle + new Vector2(0, 1.5f), seconds: 1);
                // A list that is still coasting would carry the item away between the check and
                // the tap.
                player.WaitUntil(() => panel.ScrollRect.Velocity.Length() < 40);
            }, within: CreatorPatience);
            player.Tap(item);
            // Unlike PutOnAny, this does not wait for IsSelected; what the tap led to is for the
            // caller to check.
            player.Wait(0.5f);
            return item;
        }
    }

    /// <summary>
    /// Compares heights alone. The item's centre must lie within 0.4 of the list's height from its
    /// middle, so in a list 5 units high less than 2 units away. At half the height, an item
    /// centred on the edge would be partly cut off.
    /// </summary>
    private static bool IsInView(UIDressingPanelItem item, PanelClothes panel) =>
        MathF.Abs(item.Node.Position.Y - panel.ScrollRect.Node.Position.Y) < panel.ScrollRect.RectNode.WorldRect.Height * 0.4f;
}
