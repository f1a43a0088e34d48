/*
 * Drives the hit rings game as a player would, by taps and pulls, and checks the saves, the coins
 * and the rings' state as it goes. Play runs the first session and hands over midway to
 * PlayTheBombLevel, which needs the second level open on the map and leaves that level running.
 * Play then goes on from there to the pause and the way home. Its last call, Restart, passes
 * control to FromTheArcade, whose check that no lesson comes back rests on the progress saved by
 * the first session.
 */
using Workbench.Plays.Menus;
using Workbench.Plays.Shared;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.Win;
using ZideridVelora.Pool.HitRings.Bonuses;
using ZideridVelora.Pool.HitRings.Flow;
using ZideridVelora.Pool.HitRings.Play;
using ZideridVelora.Pool.HitRings.Rings;
using ZideridVelora.Pool.HitRings.Tutorial;

namespace Workbench.Plays.Pool;

/// <summary>
/// From the pool's button into the hit rings: the first level's lesson darkens the pool round the guest's ring and shows the
/// pull, and the pull knocks the target out; the win is saved and paid, and the map comes back with the second level open.
/// There a bomb is picked up and set off on a target, and the launches are spent without winning, so the level starts
/// again. The pause's map button and the map's way back lead to the pool. The return comes from the arcade, with no lesson,
/// and its way back leads to the start menu.
/// </summary>
internal sealed class PoolHitRingsPlay : PlayThrough
{
    private static readonly LevelBaseSO First = new() { Index = "1" };

    public override void Play(Player player)
    {
        player.Open(Scenes.PoolMainLocation);
        player.StartGameByButton(Scenes.PoolHitRings);
        // Read before any level is played, so that the comparison after the win measures what the
        // win added.
        var coins = CoinsDataStore.LoadCoins();

        player.Step("Wait on the map, and the first level comes by itself");
        player.Find<LevelButtonsPanel>(each => each.IsInteractable);
        player.Shot("The map");
        var tutorial = player.Find<TutorialSubState>();
        player.WaitUntil(() => tutorial.FaderShowed, within: 12, what: "the lesson darkens the pool");
        var input = player.Find<ZideridVelora.Pool.HitRings.Input.GameTouchRingInput>();
        // Checked as soon as the fader shows, since the pull has to become possible later for the
        // level to be played at all.
        player.Expect(!input.IsInteractable, "the pull waits while the lesson begins");
        player.Shot("The lesson");
        player.Step("Pull the guest back from the target and let go");
        player.Expect(player.PlayHitRingsLevel(), "the first level is won");
        player.ExpectEqual(3, player.Find<PoolRingInit>(each => true).currentStars);
        player.BackOnTheRingsMap();
        // The result may still be waiting for its animation on the map or already be settled,
        // depending on how far the map has got, so the waiting record is tried first and the
        // settled one only when that is null.
        var record = LevelSaveManager.LoadWaitAnimatedOnMaplevelsData(LevelSaveScene.PoolHitRings, First)
            ?? LevelSaveManager.LoadSceneLevelsData(LevelSaveScene.PoolHitRings, First);
        player.ExpectEqual(3, record.Stars);
        // With 100 coins before and a reward of 30, at least 130 must be there now. The second
        // condition matters because a reward of 0 would let the comparison pass with nothing paid.
        player.Expect(CoinsDataStore.LoadCoins() >= coins + UIPanelWin.Instance.Reward && UIPanelWin.Instance.Reward > 0, "the coins rise by the reward");
        player.Expect(Prefs.GetInt(TutorialSubState.HIT_RING_TUTORIAL_PROGRESS) >= 1, "the lesson is counted");
        player.Expect(LevelDataStore.IsCompletedScene(nameof(Scenes.PoolHitRings)), "the game counts as played");
        player.ExpectOpenOnTheMap("2");
        player.Shot("Level 2 open");

        PlayTheBombLevel(player);

        player.Step("Pause and play on, then leave by the pause's map button, and the map's way back");
        // The second level is running here, because PlayTheBombLevel ends just after it has
        // started again; the pause button is tapped inside it.
        player.WaitForTheRings();
        player.Tap("Pause");
        player.WaitUntil(() => Clock.Scale == 0 && PauseManager.IsPaused(), what: "the game stands still");
        player.Tap("Resume");
        player.WaitUntil(() => Clock.Scale > 0 && !player.Find<PausePanel>(panel => true).isVisible, what: "the panel's play button plays on");
        player.Tap("Pause");
        player.Wait(0.6f);
        player.Shot("Paused");
        player.Tap("Map");
        player.BackOnTheRingsMap();
        player.Tap("Home");
        player.PassRateMe(Scenes.PoolMainLocation);
        player.Restart(FromTheArcade);
    }

    private static void PlayTheBombLevel(Player player)
    {
        player.Step("Level 2: take the bomb on the way");
        player.PickLevel("2");
        player.WaitForTheRings();
        // The count before the pull; picking up the bomb must raise it by exactly one.
        var bombs = Prefs.GetInt(BonusBase.SAVE_PREFIX + "bomb");
        var laucher = player.Find<LaucherController>();
        var pink = laucher.Rings.First(ring => ring.HasCharacter && ring.RingType == RingType.Pink);
        // A ring flies opposite to its pull, so pulling left sends this one to the right.
        player.PullRing(pink, new(-1, 0), 3);
        player.WaitForCalm();
        player.ExpectEqual(bombs + 1, Prefs.GetInt(BonusBase.SAVE_PREFIX + "bomb"));

        player.Step("Set the bomb off on a target");
        var button = player.Find<BonusBomb>();
        player.WaitUntil(() => button._myButton.Interactable, what: "the bomb can be tapped");
        player.Tap("Bomb button");
        player.WaitUntil(() => button.InSelectMode);
        player.Shot("Choosing what to bomb");
        var target = laucher.Rings.First(ring => !ring.HasCharacter && !ring.Dead && ring.Node.IsActiveInHierarchy && ring.RingType == RingType.Pink
            || !ring.HasCharacter && !ring.Dead && ring.Node.IsActiveInHierarchy);
        // The blast is judged by colour, over all targets that share it and not just the tapped
        // one.
        var colour = target.RingType;
        player.Tap(target.Node.Position2D);
        player.WaitUntil(() => !button.InBonusAction && !button.InSelectMode, what: "the bomb has gone off");
        player.Expect(laucher.Rings.Where(ring => !ring.HasCharacter && ring.RingType == colour).All(ring => ring.Dead), "every target of that colour is out");
        // Without a live target left, the launches below would have nothing to steer away from and
        // the level could not be lost.
        player.Expect(laucher.Rings.Any(ring => !ring.HasCharacter && !ring.Dead), "a target is left");

        player.Step("Use up the launches without winning");
        var init = player.Find<PoolRingInit>(each => true);
        var steps = player.Find<ZideridVelora.Pool.HitRings.Steps.CommandStepsCounter>();
        // Stops when the launches run out or the level ends, whichever comes first. Each round
        // makes one launch and lets the rings come to rest before the counter is asked again.
        while (steps.CanUseStep() && init.IsActiveNow)
        {
            player.WaitForTheRings();
            var ring = laucher.Rings.First(each => each.HasCharacter && !each.Dead && each.Node.IsActiveInHierarchy);
            // Points from the first live target to the ring. With the ring at (2, 0) and the
            // target at (5, 0) it is (-3, 0); the pull is then along (3, 0), and the ring drifts
            // left, away from the target.
            var away = laucher.Rings.Where(each => !each.HasCharacter && !each.Dead && each.Node.IsActiveInHierarchy)
                .Select(each => ring.Node.Position2D - each.Node.Position2D).First();
            // A short pull, towards the target: the ring goes the other way, gently.
            player.PullRing(ring, -away, 1.6f);
            player.WaitForCalm();
        }

        player.WaitUntil(() => !init.IsActiveNow, what: "the level is over");
        player.ExpectEqual(0, init.currentStars);
        // Waiting first for the level to stop and only then for it to be active keeps the lost run
        // from being taken for the new one.
        player.WaitUntil(() => init.IsActiveNow, within: 10, what: "the level starts again");
        player.ExpectEqual("2", init.CurrentLevelSO?.Index);
        player.WaitForTheRings();
        player.Expect(laucher.Rings.Where(ring => ring.HasCharacter).All(ring => ring.SeatedCharacter.IsAlive()), "the guests swim in the level again");
        player.Shot("Level 2 again");
    }

    private void FromTheArcade(Player player)
    {
        player.OpenArcade("Pool|");
        player.Tap($"Level_{Scenes.PoolHitRings}");
        player.PassRateMe(Scenes.PoolHitRings);
        var tutorial = player.Find<TutorialSubState>();
        var map = player.Find<LevelButtonsPanel>(each => each.IsInteractable);
        // The level comes from the map's own progress, with the first as the fallback when the map
        // names none.
        var next = map.GetNextLevelBaseSO()?.Index ?? "1";
        player.Step($"Play level {next}, with no lesson");
        player.PickLevel(next);
        player.Expect(player.PlayHitRingsLevel(), $"level {next} is won");
        // Asked after the win, so a lesson that began during the level is noticed too.
        player.Expect(!tutorial.TutorialStarted && !tutorial.FaderShowed, "no lesson comes back");
        player.BackOnTheRingsMap();
        player.Step("The way back leads to the start menu");
        player.Tap("Home");
        player.PassRateMe(Scenes.StartMenu);
    }
}
