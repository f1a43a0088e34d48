using ZideridVelora.Common.Cameras;
using ZideridVelora.Common.Levels;
using ZideridVelora.Common.SceneManagement;
using ZideridVelora.Party.Hub.Carrying;
using ZideridVelora.Party.Hub.Flow;
using ZideridVelora.Party.Hub.Panels;
using ZideridVelora.Party.Hub.Spots;
using ZideridVelora.Party.Hub.Wishes;

namespace Workbench.Plays.Shared;

/// <summary>The steps of a player in a location's hub. Each starts on arrival there.</summary>
internal static class HubSteps
{
    /// <summary>The share of the screen's height at which there is only sky to take hold of.</summary>
    private const float Sky = 0.77f;

    private static Rect View => Camera.Main!.VisibleRect;

    // Someone on a wish can reach up into the sky, and a press that pans would lift and drop them, maybe on a spot.
    private static float SkyClearOfPeople(Player player, float x)
    {
        var picker = player.FindAll<PersonPicker>().FirstOrDefault();
        float[] heights = [Sky, Sky + 0.06f, Sky - 0.08f];
        return heights.FirstOrDefault(y => picker?.PersonAt(Camera.Main!.ScreenToWorld(new Vector2(x, y) * Screen.Size)) is null, Sky);
    }

    extension(Player player)
    {
        /// <summary>Sits through the camera's tour, if this is the very first hub.</summary>
        public void SettleInHub()
        {
            player.Find<BeachLevelController>();
            player.WaitUntil(() => !SceneLoader.IsLoadingLevel() && CameraObserve.instance is { IsEnableMoving: true });
            player.Wait(1.2f);
        }

        public void StartGameByButton(Scenes game)
        {
            player.SettleInHub();
            player.Tap<LevelButton>(button => button.Scene == game);
            player.WatchGiftIfAsked();
            player.PassRateMe(game);
        }

        public void StartGameBySpot(Scenes game)
        {
            player.SettleInHub();
            player.CarrySomeoneTo(player.Find<SpotMiniGameController>(spot => spot.sceneMiniGame == game).Node.Position2D);
            player.Wait(0.8f);
            player.Shot("On the spot");
            player.PassRateMe(game);
        }

        /// <summary>Waits for the cake button to come in, and follows it to the kitchen.</summary>
        public void GoOnToCake()
        {
            player.SettleInHub();
            var panel = player.Find<RightIconsPanel>();
            player.WaitUntil(() => panel.IsShown);
            player.Wait(1.2f);
            player.Shot("The way to the cake");
            player.Tap("To the cake");
            player.PassRateMe(Scenes.CookingCake);
        }

        /// <summary>Pulls the view along until a place is in its middle, or the location ends.</summary>
        public void PanTo(float x)
        {
            for (var before = float.NaN; MathF.Abs(x - View.Center.X) > 1 && !(MathF.Abs(before - View.Center.X) < 0.5f);)
            {
                before = View.Center.X;
                var half = Math.Clamp((x - before) / View.Width, -0.6f, 0.6f) / 2;
                var sky = SkyClearOfPeople(player, 0.5f + half);
                player.Drag(Target.Screen(0.5f + half, sky), Target.Screen(0.5f - half, sky), 0.3f);
            }
        }

        /// <summary>Picks up whoever is nearest, carries them along the edge of the view if need be, and lets go over a point.</summary>
        public LocationPerson CarrySomeoneTo(Vector2 point)
        {
            var person = player.PickSomeoneUp(point.X);
            player.CarryTo(person, point);
            player.Up();
            return person;
        }

        public LocationPerson PickSomeoneUp(float nearX)
        {
            LocationPerson? lifted = null;
            player.RepeatUntil(() => lifted is not null, () =>
            {
                var people = player.FindAll<LocationPerson>()
                    .Where(each => each is { MouseDrag: not null, Collider2D.Enabled: true }).ToList();
                var nearest = people.MinBy(each => MathF.Abs(each.Node.Position.X - nearX))!;
                player.PanTo(nearest.Node.Position.X);
                if (!player.CanReach(nearest))
                    return;
                player.Down(nearest);
                player.WaitFrames(2);
                lifted = people.Find(each => each.MouseDrag!.IsDraggingNow);
                if (lifted is null)
                    player.Up();
            });
            return lifted!;
        }

        /// <summary>Keeps hold of the person.</summary>
        public void CarryTo(LocationPerson person, Vector2 point)
        {
            const float EdgeBand = 2.6f;
            player.MoveTo(Target.Pixel(player.Fingers[0] + new Vector2(0, Screen.Size.Y / 15f)), 0.1f);
            player.RepeatUntil(() => Vector2.Distance(person.Node.Position2D, point) < 0.3f, () =>
            {
                var grip = Camera.Main!.ScreenToWorld(player.Fingers[0]) - person.Node.Position2D;
                var aside = point.X - View.Center.X;
                var reach = View.Width / 2 - (MathF.Abs(aside) > View.Width / 2 - EdgeBand ? 1.3f : 0);
                var finger = point.WithX(View.Center.X + Math.Clamp(aside, -reach, reach)) + grip;
                var pixel = Vector2.Clamp(Footprint.ToScreen(finger.WithZ(0)), Vector2.One, Screen.Size - Vector2.One);
                player.MoveTo(Target.Pixel(pixel), 0.2f);
            });
        }
    }
}
