using Workbench.Plays.Dressing;
using Workbench.Plays.Road;
using Workbench.Plays.Shared;
using ZideridVelora.Beach.Diver.Bonus;
using ZideridVelora.Beach.Diver.CameraSpace.HitScreens;
using ZideridVelora.Beach.Diver.Core;
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;
using ZideridVelora.Beach.Diver.Scene;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace Workbench.Plays.Diver;

/// <summary>The dive, from its level map to the win panel's OK, swum by a finger on the stick.</summary>
internal static class DiveSteps
{
    // The finger pushes the stick this many pixels from where it went down; the stick's reach is a little more.
    private const float Push = 70;
    private const float Near = 0.4f;
    private const float Beat = 0.1f;
    private const float PointerLead = 2.5f;
    private const float Sideways = 0.8f;

    private static readonly Vector2 StickPlace = new(0.14f, 0.22f);

    extension(Player player)
    {
        /// <summary>Picks a level on the map, finds every treasure (or so many, and then waits for the air to run out) and goes home.</summary>
        public void Dive(string level = "1", int? take = null)
        {
            player.Step($"Pick level {level}");
            player.Wait(1.5f);
            player.Shot("Level map");
            player.PickLevel(level);
            var game = player.Find<DiverGameService>();
            var diver = game.Diver;
            player.Step("Jump in from the boat");
            player.Wait(0.8f);
            player.Shot("The boat");
            player.WaitUntil(() => diver.StateDiverBehaviour.GetCurrentState() == DiverState.InWater && diver.CanMove, within: 15);
            player.Wait(0.5f);
            player.Shot("In the sea");

            if (player.FindAll<BonusBase>(IsAfloat).OrderBy(bonus => Distance(diver, bonus.Node)).FirstOrDefault() is { } bonus)
            {
                player.Step($"Take the {bonus.BonusType} bonus on the way down");
                player.SwimTo(diver, () => bonus.Node.Position2D, () => !IsAfloat(bonus));
                player.Wait(0.3f);
                player.Shot("Bonus taken");
            }

            player.Step(take is null ? "Swim to each treasure" : $"Find {take} and stay under until the air runs out");
            var found = 0;
            while (found < (take ?? int.MaxValue)
                && player.FindAll<BeachItem>(IsWaiting).OrderBy(item => Distance(diver, item.Node)).FirstOrDefault() is { } next)
            {
                player.SwimTo(diver, () => next.Node.Position2D, () => !IsWaiting(next));
                player.Shot($"Found {++found}");
                if (found == 1 && take is null)
                    player.ComeUpForAir(diver);
            }

            if (take is not null)
            {
                var tint = player.Find<HitScreen>();
                player.WaitUntil(() => tint.ActiveState is LowAirAmount, within: 90, what: "the view glows as the air runs low");
                player.Wait(0.6f);
                player.Shot("Short of air");
            }

            player.Step("Rise, climb aboard and sail home");
            var home = GameRound.Home(otherwise: Scenes.BeachMainLocation);
            player.ConfirmWin(stars: take is null ? 3 : null, within: take is null ? 40 : 120);
            player.PassRateMe(home);
        }

        /// <summary>Swims up until the diver's head is out of the water, and waits there while the air fills up again.</summary>
        public void ComeUpForAir(DiverOfDive diver)
        {
            player.Step("Come up for air");
            var air = player.Find<Slider>(slider => slider.Node.Name == "Air bar");
            // An air bonus taken on the way may have left the bar all but full: then it fills up to the top.
            var low = air.Value;
            var filled = MathF.Min(low + 5, air.Max - 0.5f);
            player.SwimTo(diver, () => new(diver.Transform.Position.X, DiverLayout.WaterLine + 1), () => IsOut(diver), within: 30);
            player.WaitUntil(() => air.Value > filled, within: 5, what: "the air fills up at the surface");
            player.Shot("At the surface");
            player.Step("Dive again");
        }

        /// <summary>The level that the map points at once it has opened; the last one when every level is won.</summary>
        public string NextLevel()
        {
            var map = player.Find<LevelButtonsPanel>(each => each.IsInteractable);
            return map.GetNextLevelBaseSO()?.Index ?? DiverLevels.Levels[^1].Index;
        }

        /// <summary>
        /// Holds the stick towards a moving point until the condition holds; where the diver is steered by the pointer, holds a
        /// finger on the point itself.
        /// </summary>
        public void SwimTo(DiverOfDive diver, Func<Vector2> target, Func<bool> done, float within = 40)
        {
            if (diver.SteersByPointer)
            {
                player.Down(Lead());
                player.RepeatUntil(done, () => player.MoveTo(Lead(), Beat), within);
                player.Up();
                return;
            }

            var start = Target.Screen(StickPlace.X, StickPlace.Y);
            player.Down(start);
            var home = start.Area.Center;
            player.RepeatUntil(done, () =>
            {
                var way = target() - diver.Transform.Position2D;
                var push = way.Length() < Near ? Vector2.Zero : Vector2.Normalize(way) * MathF.Min(1, way.Length());
                player.MoveTo(Target.Pixel(home + push * Push), Beat);
            }, within);
            player.Up();

            // A finger a little way ahead of the diver, towards the point, which so stays on the screen. A child never holds it
            // straight above or below the diver, where the diver would turn back and forth on the spot.
            Vector2 Lead()
            {
                var way = target() - diver.Transform.Position2D;
                if (MathF.Abs(way.X) < Sideways)
                    way.X = diver.IsLookingRight ? Sideways : -Sideways;
                return diver.Transform.Position2D + (way.Length() < PointerLead ? way : Vector2.Normalize(way) * PointerLead);
            }
        }
    }

    private static bool IsWaiting(BeachItem item) => item.Node.IsActiveInHierarchy && !item.IsCaught;

    private static bool IsOut(DiverOfDive diver) => diver.StateDiverBehaviour.GetCurrentState() == DiverState.OutWater;

    private static bool IsAfloat(BonusBase bonus) => bonus.Node.IsActiveInHierarchy;

    private static float Distance(DiverOfDive diver, Node thing) => Vector2.Distance(diver.Transform.Position2D, thing.Position2D);
}

/// <summary>The dive as a party plays it: dressed in the hut, then into the sea.</summary>
internal sealed record DiveRound() : GameRound(Scenes.BeachDiverDressing, player =>
{
    player.DressDiver("mask/frog");
    player.PassRateMe(Scenes.BeachDiver);
    player.Dive(player.NextLevel());
});
