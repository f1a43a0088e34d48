/*
 * Visits the dressing room twice and follows the outfit into the dive, checking it both in the
 * saved data and on the diver. The first visit picks clothes by hand and plays the dive; Restart
 * then leads to DoNothing, where only the character is chosen and the room must finish the outfit
 * by itself. That second visit goes home from the map without diving.
 */
using Workbench.Plays.Diver;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.DiverDressing;
using ZideridVelora.Characters.Dressing;

namespace Workbench.Plays.Dressing;

/// <summary>
/// Dresses the client in part, presses OK and dives in that gear; comes back, chooses Papa, leaves the room to itself and finds
/// him in the boat, and goes home from the map.
/// </summary>
internal sealed class BeachDiverDressingPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachDiverDressing);
        // Two wetsuits are picked in turn, and the later one must replace the first: the save
        // holds scales and no shark. The flippers were never picked, yet stripes must be there as
        // well.
        var saved = player.DressDiver("gear/tank_shell", "wetsuit/shark", "wetsuit/scales", "mask/frog");
        player.ExpectEqual(OrderController.Order.orderParams.ClientParams.index, saved.RandomCharParam.index);
        player.ExpectEqual("gear/tank_shell wetsuit/scales mask/frog flippers/stripes", SkinsOf(saved));
        player.AllowError(BeachDiverPlay.CrewFault);
        player.PassRateMe(Scenes.BeachDiver);
        player.Expect(Wears(player, "mask/frog") && Wears(player, "wetsuit/scales"));
        player.Dive();
        player.Restart(DoNothing);
    }

    /// <summary>
    /// Joins the skins in their saved order, so the comparisons above and below fail on a changed
    /// order as well as on a wrong item.
    /// </summary>
    private static string SkinsOf(SavedDiverData saved) => string.Join(' ', saved.SavedDiverItems.Select(item => item.itemSkin));

    private void DoNothing(Player player)
    {
        player.Open(Scenes.BeachDiverDressing);
        player.ChooseCharacter(place: 1);
        player.Step("Choose nothing");
        var panel = player.Find<PanelClothes>(each => each.IsShown);
        // Pins down how long the room waits: the panel must still be there after 13 seconds and
        // gone within 3 more, with no button on the rope in between.
        player.Wait(13);
        player.Expect(panel.IsShown && !MoveButtonOnRope.Instance.IsShown);
        player.Shot("Waiting");
        player.WaitUntil(() => !panel.IsShown, within: 3);

        var saved = player.LeaveForTheDive();
        player.ExpectEqual(CharacterType.Papa, saved.RandomCharParam.characterType);
        // The outfit given to someone who chose nothing: wetsuit, mask and flippers, but no gear.
        player.ExpectEqual("wetsuit/clownfish mask/round flippers/stripes", SkinsOf(saved));
        player.AllowError(BeachDiverPlay.CrewFault);
        player.PassRateMe(Scenes.BeachDiver);
        player.ExpectEqual(CharacterType.Papa, player.Find<DiverGameService>().Diver.Character.CharacterType);
        player.Expect(Wears(player, "mask/round"));
        player.Wait(1.5f);
        player.Shot("The map, with Papa on the boat beneath it");
        player.GoHome();
        player.PassRateMe(Scenes.BeachMainLocation);
    }

    /// <summary>
    /// Looks at what the diver in the dive scene has on, not at the save, so it works only once
    /// that scene is open.
    /// </summary>
    private static bool Wears(Player player, string skin) =>
        player.Find<DiverGameService>().Diver.CharacterSkinController.ClothParams.Exists(worn => worn.itemSkin == skin);
}
