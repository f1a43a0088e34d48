/*
 * Plays the jet ski game through simulated gestures, from the jetty to the finish.
 * ChooseOnTheJetty or WaitOnTheJetty makes the choices, which the game keeps in
 * ZideridVelora.Common.Buffer, where they are checked. On the water, TakeTheLessons answers the
 * tutorial, and Ride and RideByTaps loop until RaceController.IsEnded, both asking Gesture whether
 * something ahead calls for a move. StarsEarned and ExpectCaughtByTheWave read the result after
 * the ride, before the win panel is confirmed. JetSkiRound runs the whole chain for a party.
 */
using Workbench.Plays.Road;
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.JetSkis;
using ZideridVelora.Beach.Race.Race;
using ZideridVelora.Beach.Race.Track;
using ZideridVelora.Beach.Race.Tutorial;
using ZideridVelora.Beach.Race.Wave;
using ZideridVelora.Beach.RaceSelectJetSki;
using ZideridVelora.Common.Dragging;

namespace Workbench.Plays.Race;

/// <summary>The jetty and the race, as a child plays them: taps on the jetty, swipes on the water.</summary>
internal static class RaceSteps
{
    /// <summary>
    /// Scales a unit direction into the swipe's offset, so a jump becomes (0, 0.22) and a dive (0,
    /// -0.22).
    /// </summary>
    private const float SwipePixels = 0.22f;
    /// <summary>
    /// The time limit for a whole ride, shared by swiping and tapping.
    /// </summary>
    private const float RaceSeconds = 90;

    extension(Player player)
    {
        /// <summary>
        /// Picks who races, a suit, a mask and a jet ski, each by a tap and the rope; the suits' switch leaves out the mask. Ends
        /// as the race opens, past an interstitial if one shows.
        /// </summary>
        public void ChooseOnTheJetty(string suit, string mask, int jetSki)
        {
            player.ChooseCharacter();
            player.Wait(2);
            player.Step("A suit for the water");
            player.Expect(player.TapClothes(suit).IsSelected);
            player.PressRope();
            // Read once and used twice: it decides whether the mask step is played and whether the
            // mask is expected in the buffer, so the two can't disagree.
            var hasMask = !FBRemoteConfig.IsOn(ConfigKey.AB_Suite_fix);
            if (hasMask)
            {
                player.Step("And a mask");
                player.Wait(1.5f);
                player.Expect(player.TapClothes(mask).IsSelected);
                player.PressRope();
            }

            player.Step("A jet ski");
            player.Wait(1.5f);
            player.Tap($"JetSki {jetSki}");
            player.Shot("The jet ski");
            player.PressRope();
            player.ExpectBuffered(jetSki, hasMask ? [suit, mask] : [suit]);
            player.PassRateMe(Scenes.BeachRace);
        }

        /// <summary>Picks who races and then lets each step end by itself: the default outfit goes on, and the jet ski chosen.</summary>
        public void WaitOnTheJetty(int jetSki)
        {
            player.ChooseCharacter(place: 1);
            player.Step("Let the wardrobe wait: the outfit goes on by itself");
            // Nothing is tapped here, so the limit has to outlast the wardrobe's own waiting. All
            // is also true when no dressing control is found.
            player.WaitUntil(() => player.FindAll<DressingJetSkiControll>().All(step => step.IsEnded), within: 40);
            player.Step("A jet ski");
            player.Wait(1.5f);
            player.Tap($"JetSki {jetSki}");
            player.PressRope();
            // IndexOf gives -1 for a jet ski outside the racer's list, so an unknown or missing
            // choice fails here too.
            player.ExpectEqual(jetSki, Array.IndexOf(ZideridVelora.Beach.Race.Scene.RaceRacer.JetSkis, ZideridVelora.Common.Buffer.selectedJetSki));
            player.Expect(ZideridVelora.Common.Buffer.selecdedJetSkiRacer!.clothParams.Count > 0, "the racer wears its default outfit");
            player.WaitForScene(Scenes.BeachRace);
        }

        // Checks what the jetty hands to the race: the jet ski by its index, and that each named
        // skin is worn. Other clothes may be worn besides, and the buffered racer must already be
        // set.
        public void ExpectBuffered(int jetSki, params string[] skins)
        {
            player.ExpectEqual(jetSki, Array.IndexOf(ZideridVelora.Beach.Race.Scene.RaceRacer.JetSkis, ZideridVelora.Common.Buffer.selectedJetSki));
            var worn = ZideridVelora.Common.Buffer.selecdedJetSkiRacer!.clothParams.Select(item => item.itemSkin).ToList();
            foreach (var skin in skins)
                player.Expect(worn.Contains(skin), $"the racer wears {skin}");
        }

        /// <summary>The first race: each lesson halts the racer under a hand, and the gesture it shows does the move.</summary>
        public void TakeTheLessons()
        {
            var tutorial = player.Find<BeachRaceTutorial>();
            var racer = player.Find<PlayerDriver>();
            player.Expect(!player.Find<LevelButtonsPanel>().MovePanel.IsShown, "the first race shows no map");
            // The order matters: each turn waits for its own lesson, so the pairs must follow the
            // order in which the tutorial shows them.
            foreach (var (lesson, by) in new[] { (TutorialSimpleAction.swapUp, Vector2.UnitY), (TutorialSimpleAction.swapDown, -Vector2.UnitY) })
            {
                player.Step($"The lesson {lesson}");
                player.WaitUntil(() => tutorial.IsShowing && tutorial.Current == lesson, within: 30, what: $"the {lesson} lesson");
                player.Wait(0.8f);
                // Checked after a pause of 0.8 s, so it shows that the racer is held and not just
                // slow to start.
                player.Expect(!racer.CanMove, "the racer waits for the gesture");
                player.Shot($"Lesson {lesson}");
                player.Swipe(Target.Screen(0.45f, 0.5f), by * SwipePixels);
                // Each lesson has its own proof: up must lift the racer, and down must make it
                // dive.
                player.WaitUntil(() => lesson == TutorialSimpleAction.swapUp ? racer.IsUp : racer.IsDiving, within: 2);
                player.Wait(0.7f);
                player.Shot($"Done {lesson}");
            }
            // The tutorial counts as saved after the two lessons, before the nitro lesson has been
            // shown.
            player.ExpectEqual(1, Prefs.GetInt(BeachRaceTutorial.tutorialSave));
            player.Step("Five boxes fill the nitro: swipe right");
            player.WaitUntil(() => tutorial.IsShowing && tutorial.Current == TutorialSimpleAction.swapRight, within: 30, what: "the nitro lesson");
            player.Wait(0.8f);
            player.Shot("Lesson nitro");
            player.Swipe(Target.Screen(0.35f, 0.5f), Vector2.UnitX * SwipePixels);
            player.WaitUntil(() => racer.InNitro, within: 2);
            player.Shot("Nitro");
        }

        /// <summary>Rides on to the end, jumping what is low, diving under what is tall, and firing nitro when it can.</summary>
        public void Ride(bool swipes)
        {
            var controller = player.Find<RaceController>();
            var racer = player.Find<PlayerDriver>();
            var pool = player.Find<RaceTrackPool>();
            player.Step(swipes ? "Ride: jump, dive and nitro" : "Ride without a swipe");
            var shots = 0;
            player.RepeatUntil(() => controller.IsEnded, () =>
            {
                // Without swipes Gesture isn't even asked, and the loop only lets time pass until
                // the race ends by itself.
                if (swipes && player.Gesture(racer, pool) is { } by)
                {
                    player.Swipe(Target.Screen(0.4f, 0.5f), by * SwipePixels, seconds: 0.12f);
                    // The counter rises with each swipe, so the first, fifth and ninth are
                    // photographed, and so on.
                    if (shots++ % 4 == 0)
                        player.Shot("Riding");
                }
                else
                    player.Wait(0.1f);
            }, within: RaceSeconds);
        }

        /// <summary>One-tap steering: a tap whenever something lies just ahead; the race picks the move. Ends with the race.</summary>
        public void RideByTaps()
        {
            var controller = player.Find<RaceController>();
            var racer = player.Find<PlayerDriver>();
            var pool = player.Find<RaceTrackPool>();
            player.Step("Ride by taps alone");
            // Checked before riding, so that a move seen later can be put down to the taps.
            player.Expect(!player.Find<RaceSwipe>().Enabled, "swipes no longer steer");
            var jumped = false;
            player.RepeatUntil(() => controller.IsEnded, () =>
            {
                // Only whether a gesture is due matters here; its direction is dropped, since a
                // tap carries none.
                if (player.Gesture(racer, pool) is not null)
                {
                    player.Tap(Target.Screen(0.5f, 0.45f));
                    player.Wait(0.15f);
                    // The short wait above gives the move time to begin before it is read. Once
                    // true, the flag stays true, so a single jump or dive in the ride is enough.
                    jumped |= racer.IsUp || racer.IsDiving;
                }
                else
                    player.Wait(0.1f);
            }, within: RaceSeconds);
            player.Expect(jumped, "a tap made the racer jump or dive");
        }

        /// <summary>The swipe that what lies just ahead calls for, if any.</summary>
        private Vector2? Gesture(PlayerDriver racer, RaceTrackPool pool)
        {
            // Nitro is asked first, so a full charge is fired even with an obstacle ahead. It
            // needs enough coins, no nitro already running and a racer free to act.
            if (racer.Nitro is { } nitro && nitro.CollectedCoins >= nitro.CoinsToNitro && !racer.InNitro && racer.CanDoActin)
                return Vector2.UnitX;
            if (!racer.CanDoActin)
                return null;
            var x = racer.Node.Position.X;
            // The look-ahead grows with speed, so the gesture comes at about the same time before
            // the obstacle. At speed 10 it is 10 * 0.42 + 1 = 5.2 units, and in nitro 20 * 0.42 +
            // 1 = 9.4.
            var reach = racer.Speed * (racer.InNitro ? 2 : 1) * 0.42f + 1;
            // Anything 0.6 units ahead or less is too late to answer and is skipped. With a reach
            // of 5.2, gaps between 0.6 and 5.8 count.
            var ahead = pool.Pooled.Where(item => item.GetCurrentX() - x is > 0.6f and var gap && gap < reach + 0.6f);
            // Nearest first, since the first item with a matching case decides. Types without a
            // case, on which no move is needed, are passed over and the next item is looked at.
            foreach (var item in ahead.OrderBy(item => item.GetCurrentX()))
            {
                switch (item.GetBarricadetLoadType())
                {
                    // The big toy is the one type dived under; the types in the next case are
                    // jumped.
                    case BarricadeLoadType.BigToy:
                        return -Vector2.UnitY;
                    case BarricadeLoadType.Toy or BarricadeLoadType.navalBomb or BarricadeLoadType.Bird or BarricadeLoadType.platform
                        or BarricadeLoadType.ring or BarricadeLoadType.dolphinRing:
                        return Vector2.UnitY;
                }
            }
            return null;
        }

        /// <summary>At the finish: the stars that the coins earned, by the race's own bands.</summary>
        public int StarsEarned()
        {
            // The coins are read as they stand at the call, so call this once the ride is over; an
            // earlier call would miss those still to come.
            var coins = player.Find<RaceCoinCollector>().GetCollectedCoins();
            var all = player.Find<RaceTrackLoader>().GetAllCoins();
            return StarsCountCalculator.StarsFor(coins, all, 0.1f, 0.5f, 0.95f);
        }

        // Call it straight after the ride ends, as it measures the panel's delay from its own
        // start: still hidden after 2.5 s, then shown within 2 s more. A late call would find the
        // panel already up.
        public void ExpectCaughtByTheWave()
        {
            player.Step("The wave catches the racer");
            player.Expect(player.Find<WaveFollower>().HasOvertaken, "the wave has overtaken the racer");
            var panel = player.Find<UIPanelWin>();
            player.Wait(2.5f);
            player.Expect(!panel.IsShown, "the panel waits a moment");
            player.WaitUntil(() => panel.IsShown, within: 2);
            player.ExpectEqual(ResultTextVariants.DontGiveUp, panel._panelResultText.CurrentResultText.TextVariant);
        }
    }
}

/// <summary>
/// Works for a first race and for later ones. A saved value of 0 means the lessons are due, and
/// TakeTheLessons checks that it becomes 1; otherwise the map may be up, and no track is tapped on
/// it.
/// </summary>
internal sealed record JetSkiRound() : GameRound(Scenes.BeachRace_SelectJetSki, player =>
{
    player.ChooseOnTheJetty("wetsuit/clownfish", "mask/round", jetSki: 0);
    player.PassRateMe(Scenes.BeachRace);
    if (Prefs.GetInt(BeachRaceTutorial.tutorialSave) == 0)
        player.TakeTheLessons();
    else if (player.Sees<LevelButtonsPanel>(map => map.MovePanel.IsShown))
        player.Wait(0.5f);
    /// <summary>
    /// The ride follows the lessons too, since they end in nitro with the rest of the track still
    /// to go.
    /// </summary>
    player.Ride(swipes: true);
    player.ConfirmWin(player.StarsEarned());
});
