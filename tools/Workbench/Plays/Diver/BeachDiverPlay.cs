using Workbench.Plays.Dressing;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Common.Levels;

namespace Workbench.Plays.Diver;

/// <summary>
/// From the beach through the divers' hut into a first dive, steered by the stick, that finds every treasure; then a return
/// by the spot, with the diver steered by the pointer, where the map has opened the next level, and a dive there that finds
/// one treasure before the air runs out.
/// </summary>
internal sealed class BeachDiverPlay : PlayThrough
{
    public override void Play(Player player)
    {
        player.Open(Scenes.BeachMainLocation);
        player.StartGameByButton(Scenes.BeachDiverDressing);
        player.DressDiver("mask/frog");
        player.PassRateMe(Scenes.BeachDiver);
        player.Dive("1");
        player.ExpectEqual(3, Waiting("1")?.Stars);
        player.Restart(ComeBack);
    }

    private static LevelData? Waiting(string level) =>
        LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.BeachDiver, new LevelBaseSO { Index = level });

    private void ComeBack(Player player)
    {
        player.TurnOn(ConfigKey.AB_Beach_party_fix);
        player.Open(Scenes.BeachMainLocation);
        player.StartGameBySpot(Scenes.BeachDiverDressing);
        player.DressDiver("wetsuit/shark");
        player.PassRateMe(Scenes.BeachDiver);
        player.Wait(0.5f);
        player.Expect(player.Find<DiverGameService>().Diver.SteersByPointer);
        player.Dive("2", take: 1);
        player.Expect(Waiting("2") is { Stars: 1, Completed: true });
        player.ExpectEqual(3, LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.BeachDiver, new LevelBaseSO { Index = "1" }).Stars);
    }
}
