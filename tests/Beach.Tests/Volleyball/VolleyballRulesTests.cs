/*
 * Pins the beach volleyball rules as plain calculations: most checks hand numbers to a static
 * function and compare what comes back, so no match has to be played. The last one picks an
 * opponent and the spectators from the real character profiles, by the index each guest carries.
 */
using ZideridVelora.Characters.Profiles;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Opponent;
using ZideridVelora.Beach.Volleyball.Players;
using ZideridVelora.Beach.Volleyball.Scenery;
using ZideridVelora.Beach.Volleyball.Spawning;

namespace ZideridVelora.Beach.Tests.Volleyball;

public sealed class VolleyballRulesTests : EngineTest
{
    /// <summary>
    /// The sign of endX tells which half is meant, and the end itself still counts as in: with an
    /// end of -7 a ball at -7 is in and one at -7.01 is out.
    /// </summary>
    [Theory]
    [InlineData(-6, -7, false)]
    [InlineData(-7, -7, false)]
    [InlineData(-7.01f, -7, true)]
    [InlineData(7.5f, 7, true)]
    [InlineData(0.2f, 7, false)]
    public void A_ball_is_out_only_beyond_the_far_end_of_the_half(float ballX, float endX, bool isOut) =>
        Assert.Equal(isOut, Gate.IsOut(ballX, endX));

    /// <summary>
    /// Hits 0 to 4 come back whatever the draw. From 5 on the draw must lie strictly below the
    /// probability, so 0.19 returns at 0.2 and 0.2 itself doesn't.
    /// </summary>
    [Theory]
    [InlineData(0, 0.99f, true)]
    [InlineData(4, 0.99f, true)]
    [InlineData(5, 0.99f, false)]
    [InlineData(5, 0.19f, true)]
    [InlineData(9, 0.2f, false)]
    public void The_opponent_returns_the_first_five_hits_of_a_rally_and_later_ones_by_chance(int hits, float draw, bool returns) =>
        Assert.Equal(returns, VolleyballEnemyAI.ReturnsHit(hits, draw, probability: 0.2f));

    [Fact]
    public void The_ready_pose_leans_by_the_angle_at_which_the_ball_comes_in()
    {
        var straightDown = ColliderHitBall.EntryAngle(new(0, 3), new(0, 2.8f));
        Assert.Equal(0, straightDown, 3);
        Assert.Equal(0.1f, SetterHitBallAnimator.InputFor(straightDown), 3);

        var level = ColliderHitBall.EntryAngle(new(0, 3), new(0.2f, 3));
        Assert.Equal(90, level, 3);
        Assert.Equal(1, SetterHitBallAnimator.InputFor(level));

        // A ball that stops where it came in has no way in.
        Assert.Equal(0, ColliderHitBall.EntryAngle(new(1, 2), new(1, 2)));
    }

    [Fact]
    public void Higher_clouds_drift_faster_and_one_on_the_horizon_stands_still()
    {
        Assert.Equal(0, Cloud.StepFor(0, 1));
        // Twice the height gives 2 * 2 * 2 = 8 times the step, while the second argument below
        // only doubles it.
        Assert.Equal(8 * Cloud.StepFor(1, 1), Cloud.StepFor(2, 1), 6);
        Assert.Equal(2 * Cloud.StepFor(3, 1), Cloud.StepFor(3, 2), 6);
    }

    [Fact]
    public void The_opponent_is_never_the_players_character_and_the_guests_who_watch_are_neither_of_them()
    {
        List<CharacterParamsSO> candidates = [.. CharacterProfiles.All.Take(4)];
        var player = candidates[1].ToEmptyCharacterParam();
        Assert.DoesNotContain(candidates[1], EnemySpawner.CandidatesBesides(candidates, player));
        Assert.Equal(3, EnemySpawner.CandidatesBesides(candidates, player).Count);

        var guests = CharacterProfiles.All.Take(6).Select(profile => profile.ToEmptyCharacterParam()).ToList();
        var watchers = SpectatorsSpawner.Watchers(guests, guests[1].index, guests[4].index, places: 4);
        Assert.Equal([guests[0], guests[2], guests[3], guests[5]], watchers);
        // Four guests are left over here, so the two places are what limits the result.
        Assert.Equal(2, SpectatorsSpawner.Watchers(guests, guests[0].index, guests[1].index, places: 2).Count);
    }
}
