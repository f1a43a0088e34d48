using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Pool.WaterPistol.UI;
using Player = Workbench.Driving.Player;

namespace Workbench.Plays.Pool;

/// <summary>The steps of a child with the water pistol: a pistol picked, the two lessons, and squirting balloons until the time is up.</summary>
internal static class WaterPistolSteps
{
    extension(Player player)
    {
        public GameSession PistolSession => player.Find<SceneBootstrapper>().Session;

        /// <summary>Taps the pistol's button and confirms on the rope.</summary>
        public void ChoosePistol(int number = 1)
        {
            player.Step($"Pick pistol {number}");
            var button = $"Pistol button {number}";
            player.WaitUntil(() => player.CanReach(button) && player.Find<WeaponButton>(each => each.Node.Name == button).IsInteractable,
                what: "the pistols are offered");
            player.Shot("Pistols");
            player.Tap(button);
            player.Wait(0.6f);
            player.Shot("Picked");
            player.PressRope();
            player.WaitUntil(() => player.PistolSession.StateMachine.ActiveState is InGame, what: "play begins");
        }

        /// <summary>Taps a pistol that is locked: it asks for its unlock and is not picked.</summary>
        public void AskForLockedPistol(int number)
        {
            player.Step($"Tap the locked pistol {number}");
            var name = $"Pistol button {number}";
            var button = player.Find<WeaponButton>(each => each.Node.Name == name);
            player.WaitUntil(() => player.CanReach(name) && button.IsInteractable, what: "the pistols are offered");
            player.Tap(name);
            player.Wait(0.6f);
            player.Shot("Locked pistol");
            player.Expect(!button.ShowsSelected && player.PistolSession.Player.ShootingService.SelectedWeapon is null, "a locked pistol is not picked");
        }

        /// <summary>Holds the stream on the balloon that is held out, until it bursts, and then on the one that flies.</summary>
        public void PassPistolTutorial()
        {
            player.Step("Squirt the held balloon the finger shows");
            player.WaitUntil(() => player.LiveBalloons().Any(balloon => balloon.GetCurrentState() is Tutorial), within: 15, what: "a balloon is held out");
            player.Wait(0.6f);
            player.Shot("Held balloon");
            var held = player.LiveBalloons().First(balloon => balloon.GetCurrentState() is Tutorial);
            player.Squirt(held, within: 10);
            player.Step("Squirt the flying balloon");
            player.WaitUntil(() => player.LiveBalloons().Any(balloon => balloon.GetCurrentState() is Fly), within: 15, what: "a balloon flies");
            player.Wait(0.3f);
            player.Shot("Flying balloon");
            var flying = player.LiveBalloons().First(balloon => balloon.GetCurrentState() is Fly);
            // On a narrow screen the thrower may stand at its edge and throw outwards: the balloon comes into view as it flies
            // at the pistol, and the child waits for it, as the finger does.
            player.WaitUntil(() => !flying.IsActive || player.Reaches(flying), within: 5, what: "the flying balloon comes into view");
            if (flying.IsActive)
                player.Squirt(flying, within: 10);
            player.WaitUntil(() => Prefs.HasKey(PlayerPrefsKeys.TutorialPassedKey), within: 5, what: "the lessons are passed");
            player.ExpectEqual(1, Prefs.GetInt(PlayerPrefsKeys.TutorialPassedKey));
        }

        /// <summary>
        /// Holds the stream on the balloons that can be reached, held ones and flying ones, until the time is up. With
        /// <paramref name="pauseAfter"/> seconds the game is paused and resumed once on the way.
        /// </summary>
        public int SquirtUntilTheEnd(float? pauseAfter = null)
        {
            player.Step("Squirt balloons until the time is up");
            var session = player.PistolSession;
            var (burst, started) = (0, Clock.Time);
            while (session.StateMachine.ActiveState is not Finish)
            {
                // With more adverts, one comes as the stars' bar reaches its middle.
                if (player.SeesAdvert())
                {
                    player.CloseAdvert();
                    continue;
                }
                if (pauseAfter is { } after && Clock.Time - started > after)
                {
                    pauseAfter = null;
                    player.PauseMidGame();
                }
                if (player.LiveBalloons().Where(player.Reaches).OrderByDescending(balloon => balloon.GetCurrentState() is Fly).FirstOrDefault() is { } balloon)
                {
                    if (player.Squirt(balloon, within: 4))
                        burst++;
                    if (burst == 3)
                        player.Shot("Playing");
                }
                else
                {
                    player.Wait(0.2f);
                }
            }
            player.Expect(burst > 0, "some balloons burst");
            return burst;
        }

        /// <summary>Pauses with Escape: the clock stands still however long the pause lasts, and runs again after the resume.</summary>
        public void PauseMidGame()
        {
            player.Step("Pause and resume");
            var stopwatch = player.PistolSession.Stopwatch;
            var left = stopwatch.CurrentTime;
            player.Press(Key.Escape);
            player.WaitUntil(() => player.CanReach("Resume"), what: "the pause panel");
            player.Wait(1.5f);
            player.Shot("Paused");
            player.Expect(!stopwatch.IsCounting && stopwatch.CurrentTime == left, "the pause stopped the clock");
            player.Tap("Resume");
            player.WaitUntil(() => stopwatch.IsCounting, within: 3, what: "the clock runs again");
        }

        /// <summary>Puts the finger on a balloon and follows it until it bursts or the time is out; true when it burst.</summary>
        public bool Squirt(Balloon balloon, float within)
        {
            Target at = balloon.GetCurrentPosition();
            player.Down(at);
            var until = Clock.Time + within;
            while (balloon.IsActive && Clock.Time < until && player.PistolSession.StateMachine.ActiveState is not Finish && !player.SeesAdvert())
                player.MoveTo((Target)balloon.GetCurrentPosition());
            var burst = !balloon.IsActive;
            player.Up();
            return burst;
        }

        private List<Balloon> LiveBalloons() => [.. player.FindAll<Balloon>().Where(balloon => balloon.IsActive)];

        // The line of sight through the balloon meets the balloon first, not the cover before it, and it is on the screen.
        private bool Reaches(Balloon balloon)
        {
            var camera = Camera.Main!;
            var screen = camera.WorldToScreen(balloon.GetCurrentPosition());
            var inside = new Rect(new Vector2(40), Screen.Size - new Vector2(80)).Contains(screen.XY) && screen.Z > 0;
            return inside && Physics3D.Raycast(camera.ScreenToRay(screen.XY))?.Volume.Node == balloon.Node;
        }
    }
}

/// <summary>The water pistol as a party plays it: the first pistol, the lessons when they are due, a whole game, the win panel.</summary>
internal sealed record WaterPistolRound() : GameRound(Scenes.PoolWaterPistol, player =>
{
    player.ChoosePistol();
    if (!Prefs.HasKey(PlayerPrefsKeys.TutorialPassedKey))
        player.PassPistolTutorial();
    player.SquirtUntilTheEnd();
    player.ConfirmWin();
});
