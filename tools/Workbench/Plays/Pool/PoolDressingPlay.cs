using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Characters.Swimwear;
using ZideridVelora.Party.Orders;

namespace Workbench.Plays.Pool;

/// <summary>
/// The changing cabins, by the pool's button: a guest is tapped in the row, walks to the mirror, puts a swimsuit on and walks
/// back; OK in the row writes the party's clothes into the order and leads back to the pool, where the guest wears it. Begun
/// from the arcade, OK leads back to the start menu.
/// </summary>
internal sealed class PoolDressingPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolDressing);
        player.Wait(1);
        player.Shot("The row");

        player.Step("Send the second guest to the mirror");
        var (guest, swimsuit) = player.DressSomeone(slot: 1);

        player.Step("OK writes the party's clothes into the order and goes back to the pool");
        player.PressRope();
        player.PassRateMe(Scenes.PoolMainLocation);
        var record = OrderController.Order.orderParams.Guests.Find(each => each.index == guest.index);
        player.Expect(record?.clothParams.Exists(item => item.itemSkin == swimsuit.ItemSkin) == true, "the order holds the new swimsuit");
        player.Expect(Prefs.HasKey(ParamsSaveLoadKeys.KeyForCharactersDressedNSaved), "the party counts as dressed");
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolDressing)), "the room counts as done");
        player.SettleInHub();
        player.Expect(player.FindAll<Character>().Exists(each => each.Is(guest.characterType, guest.characterGenderType)
            && each.CharacterSkinController.ClothParams.Exists(item => item.itemSkin == swimsuit.ItemSkin)), "the guest wears it in the hub");
        player.Shot("Back at the pool");
        player.Restart(FromTheArcade);
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Pool|");
        player.Tap($"Level_{Scenes.PoolDressing}");
        player.PassRateMe(Scenes.PoolDressing);
        player.DressSomeone(slot: 3);
        player.Step("OK leads back to the start menu");
        player.PressRope();
        player.PassRateMe(Scenes.StartMenu);
        player.ExpectEqual(Scenes.None, Buffer.PreviewScene);
    }
}
