using ZideridVelora.Beach.DiverDressing;
using ZideridVelora.Characters.Dressing;

namespace Workbench.Plays.Dressing;

/// <summary>Dresses the client in part and presses OK; comes back, chooses Papa and leaves the room to itself.</summary>
internal sealed class BeachDiverDressingPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachDiverDressing);
        var saved = player.DressDiver("gear/tank_shell", "wetsuit/shark", "wetsuit/scales", "mask/frog");
        player.ExpectEqual(OrderController.Order.orderParams.ClientParams.index, saved.RandomCharParam.index);
        player.ExpectEqual("gear/tank_shell wetsuit/scales mask/frog flippers/stripes", SkinsOf(saved));
        player.Restart(DoNothing);
    }

    private static string SkinsOf(SavedDiverData saved) => string.Join(' ', saved.SavedDiverItems.Select(item => item.itemSkin));

    private void DoNothing(Player player)
    {
        player.Open(Scenes.BeachDiverDressing);
        player.ChooseCharacter(place: 1);
        player.Step("Choose nothing");
        var panel = player.Find<PanelClothes>(each => each.IsShown);
        player.Wait(13);
        player.Expect(panel.IsShown && !MoveButtonOnRope.Instance.IsShown);
        player.Shot("Waiting");
        player.WaitUntil(() => !panel.IsShown, within: 3);

        var saved = player.LeaveForTheDive();
        player.ExpectEqual(CharacterType.Papa, saved.RandomCharParam.characterType);
        player.ExpectEqual("wetsuit/clownfish mask/round flippers/stripes", SkinsOf(saved));
    }
}
