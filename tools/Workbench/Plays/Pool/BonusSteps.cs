using Workbench.Plays.Shared;
using ZideridVelora.Common.Win;
using ZideridVelora.Pool.GetInCircles.Boats;
using ZideridVelora.Pool.GetInCircles.Bonuses;
using ZideridVelora.Pool.GetInCircles.Enemies;
using ZideridVelora.Pool.GetInCircles.UI;

namespace Workbench.Plays.Pool;

/// <summary>
/// What play-throughs do with the boat game's lasting bonuses, steering by the arrow keys alone: pop circles until one
/// floats ahead, take it and watch its icon fill; then the same with a magnet, and watch the coins fly in to the boat.
/// </summary>
internal static class BonusSteps
{
    // How near in height the boat must come to what it steers at: a circle to shoot, a bonus to bump into.
    private const float Aim = 0.3f;

    // The hull's middle stands this far above the boat's own point, where a bonus is taken.
    private const float HullMiddle = 0.36f;

    // How far round the boat the magnet reaches, and nearer than which a coin would be taken without it.
    private const float MagnetReach = 2.7f;
    private const float WithinTouch = 1.3f;

    extension(Player player)
    {
        /// <summary>
        /// In a level under way: a lasting bonus taken, its icon filling; a magnet taken, a coin pulled in; whichever comes first.
        /// Which bonuses a level's circles drop is luck: unless it is the <paramref name="last"/> level to look in, one that ends
        /// first gives what has been seen so far, and the next level goes on from there.
        /// </summary>
        public BonusesSeen TakeALastingBonusAndAMagnet(BoatCharacter rider, BonusesSeen seen = BonusesSeen.None, bool last = true, float within = 60)
        {
            var until = Clock.RealTime + within;
            var icons = player.Find<UIService>().BonusIconsDto;
            player.Step("Take a lasting bonus and a magnet by the arrow keys");
            while (seen != BonusesSeen.Both)
            {
                var (filled, pulled) = (seen.HasFlag(BonusesSeen.Filling), seen.HasFlag(BonusesSeen.Pulling));
                var taken = player.SteerToBonusUntilTaken(rider, bonus => (!pulled && bonus is Magnet) || (!filled && IsLasting(bonus)), until, last);
                if (taken is null)
                    return seen;
                if (taken is Magnet)
                {
                    player.WaitUntil(() => icons.MagnetBonusIcon.IsShown, what: "the magnet's icon shows");
                    if (player.SeeACoinPulledIn(rider, icons.MagnetBonusIcon, until, last))
                    {
                        seen |= BonusesSeen.Pulling;
                        player.Shot("The magnet has pulled a coin in");
                    }
                    continue;
                }
                var icon = IconOf(icons, taken);
                player.WaitUntil(() => icon.IsShown, what: "the bonus's icon shows");
                var fill = icon._compilationFillImage.Fill;
                player.Wait(1);
                player.Expect(icon.IsShown && icon._compilationFillImage.Fill > fill, "the bonus's icon fills as its time passes");
                player.Shot("A lasting bonus filling its icon");
                seen |= BonusesSeen.Filling;
            }
            return seen;
        }

        // Pops circles until a bonus that the filter wants floats ahead, and then steers into it; gives the one taken, or none
        // when the level ends first and it is not the last to look in.
        private Bonus? SteerToBonusUntilTaken(BoatCharacter rider, Func<Bonus, bool> wanted, double until, bool last)
        {
            Bonus? Ahead() => player.FindAll<Bonus>(bonus => bonus.IsPickable && wanted(bonus) && bonus.Node.Position.X > rider.Node.Position.X - 0.3f)
                .OrderBy(bonus => bonus.Node.Position.X).FirstOrDefault();
            Bonus? chased = null;
            while (true)
            {
                if (player.LevelEnded(until, last, "the bonus is taken while the level lasts"))
                    return null;
                // Taken: hidden at once, while its object lasts out its puff; one that floated away is gone.
                if (chased is { IsPickable: false, Node.Active: true })
                    return chased;
                if (Ahead() is { } bonus)
                {
                    chased = bonus;
                    player.SteerByKeys(rider, () => bonus.IsPickable ? bonus.Node.Position.Y - HullMiddle : null, () => !bonus.IsPickable);
                }
                else
                    player.SteerAtACircle(rider, () => Ahead() is not null);
            }
        }

        // With the magnet on, a coin out of the boat's touch but in the magnet's reach is taken without steering at it.
        private bool SeeACoinPulledIn(BoatCharacter rider, BonusIcon magnet, double until, bool last)
        {
            Coin? InReach()
            {
                var hull = rider.Boat.Node.Position2D + new Vector2(0, HullMiddle);
                return player.FindAll<Coin>(coin => coin.IsPickable && Vector2.Distance(coin.Node.Position2D, hull) is > WithinTouch and < MagnetReach).FirstOrDefault();
            }
            while (magnet.IsShown)
            {
                if (player.LevelEnded(until, last, "a coin flies in while the level lasts"))
                    return false;
                if (InReach() is { } coin)
                {
                    player.WaitUntil(() => !coin.IsPickable || !magnet.IsShown, within: 1.5f, what: "a coin near the boat flies in");
                    if (!coin.IsPickable)
                        return true;
                }
                else
                    player.SteerAtACircle(rider, () => InReach() is not null || !magnet.IsShown);
            }
            return false;
        }

        // Whether the level has ended, its result showing: a failure in the last level to look in, as is running out of time.
        private bool LevelEnded(double until, bool last, string expected)
        {
            player.Expect(Clock.RealTime < until, expected);
            var ended = player.Find<UIPanelWin>().IsShown;
            player.Expect(!ended || !last, expected);
            return ended;
        }

        private void SteerAtACircle(BoatCharacter rider, Func<bool> interrupt)
        {
            var circle = player.FindAll<EnemyCircle>(circle => circle.Node.IsActiveInHierarchy && circle.Node.Position.X > rider.Node.Position.X)
                .OrderBy(circle => circle.Node.Position.X).FirstOrDefault();
            if (circle is null)
                player.WaitFor(0.2f, interrupt);
            else
                // The gun, not the boat's own point, is brought level with the circle.
                player.SteerByKeys(rider, () => circle.Node.IsActiveInHierarchy ? circle.Node.Position.Y - CirclesSteps.GunAbove(rider) : null, interrupt);
        }

        // Holds Up or Down until the boat is level with the height asked for, that height is gone, something else calls, or
        // a few seconds pass.
        private void SteerByKeys(BoatCharacter rider, Func<float?> height, Func<bool> interrupt)
        {
            float? Gap() => height() - rider.Boat.Node.Position.Y;
            if (Gap() is not { } gap || MathF.Abs(gap) <= Aim)
            {
                player.WaitFor(0.2f, interrupt);
                return;
            }
            var key = gap > 0 ? Key.Up : Key.Down;
            var ends = Clock.RealTime + 3;
            player.KeyDown(key);
            player.WaitUntil(() => Gap() is not { } left || MathF.Abs(left) <= Aim || interrupt() || Clock.RealTime > ends, what: "the boat comes level");
            player.KeyUp(key);
        }

        // Lets some time pass, a frame at a time, unless something calls first.
        private void WaitFor(float seconds, Func<bool> interrupt)
        {
            var ends = Clock.RealTime + seconds;
            player.WaitUntil(() => interrupt() || Clock.RealTime >= ends, what: "a moment passes");
        }
    }

    private static bool IsLasting(Bonus bonus) => bonus is AccelerationBonus or ShootingStrategyChangeBonus or ProjectileFlyStrategyChangeBonus;

    private static BonusIcon IconOf(BonusIconsDTO icons, Bonus bonus) => bonus switch
    {
        AccelerationBonus => icons.AccelerationBonusIcon,
        ShootingStrategyChangeBonus => icons.ShootingStrategyBonusIcon,
        ProjectileFlyStrategyChangeBonus => icons.FlyingStrategyBonusIcon,
        _ => icons.MagnetBonusIcon,
    };
}

/// <summary>What of the lasting bonuses a play has seen at work so far: one filling its icon, a magnet pulling a coin in.</summary>
[Flags]
internal enum BonusesSeen { None = 0, Filling = 1, Pulling = 2, Both = Filling | Pulling }
