using Workbench.Plays.Road;
using ZideridVelora.Beach.CoconutCharacter;
using ZideridVelora.Beach.CoconutCharacter.Scene;
using ZideridVelora.Common.Lives;
using static ZideridVelora.Beach.CoconutCharacter.Scene.CoconutCharacterLayout;

namespace Workbench.Plays.Coconut;

/// <summary>How a child steers the catcher: by tapping the places, dragging on the sand, the four buttons, or their keys.</summary>
internal enum Steering
{
    Taps,
    Drags,
    Buttons,
    Keys,
}

/// <summary>
/// The catching game as a child plays it: choosing who catches, following the hand in the first game, and then going to
/// the slide whose thing comes off next, as long as that thing is worth catching.
/// </summary>
internal static class CoconutCharacterSteps
{
    // About how far the basket reaches to each side of where a touch is measured to.
    private const float BasketHalfWidth = 0.6f;

    private static readonly Dictionary<SliderSide, Key> Keys = new()
    {
        [SliderSide.TopLeft] = Key.W,
        [SliderSide.BottomLeft] = Key.S,
        [SliderSide.TopRight] = Key.Up,
        [SliderSide.BottomRight] = Key.Down,
    };

    extension(Player player)
    {
        public CoconutCalculator CoconutScore => player.Find<CoconutCalculator>();

        public SwipeBasket Catcher => player.Find<SwipeBasket>();

        /// <summary>Chooses the client and waits for the catcher to stand ready.</summary>
        public void ChooseCatcher()
        {
            player.ChooseCharacter();
            player.WaitUntil(() => player.Catcher.CurrentPosition is not null && player.Sees<BasketRootHolder>(), what: "the catcher is made");
            player.Wait(0.6f);
            player.Shot("Ready to catch");
        }

        /// <summary>
        /// Follows the hand three times, steering each time another way; the hearts show one going with the pepper and coming
        /// back with the pineapple.
        /// </summary>
        public void FollowCatchingLesson(Steering[] ways)
        {
            var finger = player.Find<FingerController>();
            var hearts = player.Find<UIHeartsController>();
            var tutorial = player.Find<TutorialService>();
            string[] what = ["a coconut", "a pepper", "a pineapple"];
            for (var i = 0; i < 3; i++)
            {
                player.Step($"The hand shows where {what[i]} will come down");
                player.WaitUntil(() => finger.IsShown, within: 8, what: "the hand shows a place");
                var side = finger.Side;
                var hanging = Hanging(player);
                player.Expect(hanging is not null, "something waits on its slide");
                player.Wait(1.5f);
                var at = hanging!.Node.Position2D;
                player.Wait(1);
                player.Expect(Vector2.Distance(at, hanging.Node.Position2D) < 0.1f, "it keeps waiting until the catcher comes");
                player.Shot($"Lesson {i + 1}");
                player.SteerTo(side, ways[i % ways.Length]);
                player.WaitUntil(() => !finger.IsShown, within: 3, what: "the hand goes");
                if (i == 1)
                {
                    player.WaitUntil(() => hearts.Shown == 2, within: 6, what: "a heart goes with the pepper");
                    player.Shot("A heart lost");
                }
            }
            player.WaitUntil(() => !tutorial.IsRunning, within: 8, what: "the lesson ends");
            player.ExpectEqual(3, hearts.Shown);
            player.ExpectEqual(3, LifesCalculator.Instance.CurrentLifes);
            player.ExpectEqual(1, Prefs.GetInt(TutorialService.TutorialPassedKey));
        }

        /// <summary>Catches until the score is won, steering the given ways in turn.</summary>
        public void CatchUntilWin(Steering[] ways, float within = 150)
        {
            player.Step("Catch the coconuts and keep away from the pepper, the toadstool and the stone");
            var score = player.CoconutScore;
            var result = player.Find<LevelResult>();
            var turn = 0;
            var shot = false;
            player.RepeatUntil(() => result.GetLevelResult() != CoconutLevelResult.None, () =>
            {
                if (Choose(player, catchCoconuts: true) is { } side && side != player.Catcher.CurrentPosition.side)
                    player.SteerTo(side, ways[turn++ % ways.Length]);
                else
                    player.WaitFrames(2);
                if (!shot && score.Score >= 8)
                {
                    player.Shot("Catching");
                    shot = true;
                }
            }, within);
            player.ExpectEqual(CoconutLevelResult.Win, result.GetLevelResult());
            player.ExpectEqual(score.ScoreToWin, score.Score);
            player.ExpectEqual(HardLevel.WonGame, Prefs.GetInt(HardLevel.LastLevelResult));
        }

        /// <summary>Catches a few coconuts and then stands aside, so that they fall on the sand, until the last heart is gone.</summary>
        public void CatchThenLose(int catches, Steering way, float within = 120)
        {
            player.Step($"Catch {catches} coconuts, then let them fall");
            var score = player.CoconutScore;
            var result = player.Find<LevelResult>();
            player.RepeatUntil(() => result.GetLevelResult() != CoconutLevelResult.None, () =>
            {
                var side = Choose(player, catchCoconuts: score.Score < catches);
                if (side is { } wanted && wanted != player.Catcher.CurrentPosition.side)
                    player.SteerTo(wanted, way);
                else
                    player.WaitFrames(2);
            }, within);
            player.ExpectEqual(CoconutLevelResult.Lose, result.GetLevelResult());
            player.ExpectEqual(HardLevel.LostGame, Prefs.GetInt(HardLevel.LastLevelResult));
        }

        /// <summary>Sends the catcher to a place, as a child would.</summary>
        public void SteerTo(SliderSide side, Steering way)
        {
            var place = player.Catcher._places.Find(each => each.side == side)!;
            switch (way)
            {
                case Steering.Taps:
                    player.Tap(place.point.Position2D);
                    break;
                case Steering.Drags:
                    var from = player.Catcher.CurrentPosition.side == SliderSide.None ? new Vector2(0, FeetY + 1) : player.Catcher.CurrentPosition.point.Position2D;
                    player.Drag(from, place.point.Position2D, 0.25f);
                    break;
                case Steering.Buttons:
                    player.Tap($"Button_{side}");
                    break;
                case Steering.Keys:
                    player.Press(Keys[side]);
                    break;
            }
            // The game may end meanwhile, and then the buttons have gone.
            var result = player.Find<LevelResult>();
            player.WaitUntil(() => player.Catcher.CurrentPosition.side == side || result.GetLevelResult() != CoconutLevelResult.None,
                within: 2, what: $"the catcher goes to {side}");
        }
    }

    /// <summary>The one thing of the lesson that waits in the air, its gravity taken away.</summary>
    private static FallingObject? Hanging(Player player) =>
        player.FindAll<FallingObject>(item => item.Node.Active && item.Body.GravityScale == 0).FirstOrDefault();

    /// <summary>
    /// Where to stand: under the next coconut (or fruit when a heart is missing) to come off a slide, unless something bad
    /// comes off that slide first; away from a bad thing otherwise. A fruit with every heart there does nothing either way, so
    /// nobody runs from it: running crosses the other baskets' places, under what falls there. Null to stay.
    /// </summary>
    private static SliderSide? Choose(Player player, bool catchCoconuts)
    {
        var lives = LifesCalculator.Instance.CurrentLifes;
        var coming = player.FindAll<FallingObject>(item => item.Node.Active && item.Body.Kind == BodyKind.Dynamic)
            .Select(item => (Item: item, Chute: Coming(item)))
            .Where(entry => entry.Chute is not null)
            .Select(entry => (entry.Item, Side: entry.Chute!.Value.Chute.Side, Left: entry.Chute.Value.Left))
            .OrderBy(entry => entry.Left)
            .ToList();
        bool Wanted(FallingObject item) => item.Type switch
        {
            FallingObjecType.GoodCoconut => catchCoconuts,
            FallingObjecType.GoodFruit => lives < 3,
            _ => false,
        };
        bool Avoided(FallingObject item) => !Wanted(item) && item.Type != FallingObjecType.GoodFruit;

        var current = player.Catcher.CurrentPosition.side;
        foreach (var entry in coming)
        {
            if (Wanted(entry.Item))
            {
                var badFirst = coming.Any(other => other.Side == entry.Side && other.Left < entry.Left && other.Item.Type == FallingObjecType.Bad);
                if (!badFirst)
                    return entry.Side;
            }
            else if (Avoided(entry.Item) && entry.Side == current && entry.Left < 3)
            {
                // Something not wanted comes here next: step to a slide where nothing unwanted is about to come.
                var safe = Chutes.Select(chute => chute.Side).Where(side => side != current &&
                    !coming.Any(other => other.Side == side && other.Left < 3 && Avoided(other.Item))).ToList();
                return safe.Count > 0 ? safe[0] : null;
            }
        }
        return null;
    }

    /// <summary>The slide a thing rolls down or has just left, and how far it still has to go to its end.</summary>
    private static (Chute Chute, float Left)? Coming(FallingObject item)
    {
        var at = item.Node.Position2D;
        if (at.Y < FeetY + 0.3f)
            return null;
        (Chute Chute, float Left)? best = null;
        var bestDistance = float.MaxValue;
        foreach (var chute in Chutes)
        {
            var along = chute.End - chute.Top;
            var t = Math.Clamp(Vector2.Dot(at - chute.Top, along) / along.LengthSquared(), 0, 1);
            var distance = Vector2.Distance(at, chute.Top + along * t);
            // Past its end it comes down through the basket's place there, down to the sand, where a basket carried in meets it.
            // What falls off a lower slide passes under the end of the upper one, beside that one's basket.
            if (t >= 1 && MathF.Abs(at.X - TouchPoint(chute.Side).X) < BasketHalfWidth && at.Y < chute.End.Y)
                distance = Math.Min(distance, 0.5f);
            if (distance < bestDistance)
                (best, bestDistance) = ((chute, (1 - t) * along.Length()), distance);
        }
        return bestDistance < 1.5f ? best : null;
    }
}

internal sealed record CoconutCharacterRound() : GameRound(Scenes.BeachCocountCharacter, player =>
{
    player.ChooseCatcher();
    if (!Prefs.HasKey(TutorialService.TutorialPassedKey))
        player.FollowCatchingLesson([Steering.Taps]);
    player.CatchUntilWin([Steering.Taps, Steering.Buttons]);
    player.ConfirmWin(stars: 3);
});
