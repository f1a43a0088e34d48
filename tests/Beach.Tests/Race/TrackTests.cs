/*
 * Covers how a race track is chosen, laid and lightened. TrackGenerator picks pieces by complexity
 * and length, RaceTrackLoader lays them through the pool as the racer advances, and
 * BeachRaceOptimization switches decorations off when frames are slow. Difficulty and the tutorial
 * mark are kept in Prefs, so a test that needs certain values writes them before the generator
 * runs.
 */
using ZideridVelora.Beach.Race.Barricade;
using ZideridVelora.Beach.Race.Driver;
using ZideridVelora.Beach.Race.Track;

namespace ZideridVelora.Beach.Tests.Race;

public sealed class TrackTests : EngineTest
{
    private static readonly PieceOfTrack Tutorial = new() { Name = "tutorial", piecelegth = 20 };

    [Fact]
    public void The_first_race_starts_with_the_tutorials_piece_at_the_easiest_and_leaves_the_next_one_harder()
    {
        // The pairs are complexity and length; the piece of complexity 5 is there to be left out
        // of a first race.
        var pool = Pieces((0, 10), (1, 15), (2, 12), (5, 10));
        var generator = Generator(pool, finishX: 110, indention: 10);
        var track = generator.GenerateLvl();
        Assert.Same(Tutorial, track[0]);
        Assert.All(track.Skip(1), piece => Assert.InRange(piece.complexity, 0, 2));
        var length = track.Sum(piece => piece.piecelegth);
        // The finish at 110 less the indention of 10 leaves 100 to fill. The shortest piece is 10
        // long, so the sum may fall at most 10 short.
        Assert.InRange(length, 100 - 10, 100);
        Assert.Equal(1, Prefs.GetInt(TrackGenerator._savedComplexity));
        // Asking again gives the same piece at index 1, although the saved difficulty has just
        // gone up.
        Assert.Same(track[1], generator.GenerateLvl()[1]);
    }

    [Fact]
    public void A_saved_difficulty_above_the_hardest_is_capped_and_no_fitting_piece_falls_back_to_the_first()
    {
        Prefs.SetInt(TrackGenerator._tutorialSave, 1);
        Prefs.SetInt(TrackGenerator._savedComplexity, 50);
        var generator = Generator(Pieces((0, 10), (1, 10)), finishX: 40, indention: 10, deviation: 2);
        var track = generator.GenerateLvl();
        Assert.DoesNotContain(Tutorial, track);
        // 40 less 10 leaves 30, which three pieces of 10 fill exactly. The stored 50 is not simply
        // raised: 3 is saved afterwards.
        Assert.Equal(3, track.Length);
        Assert.Equal(2 + 1, Prefs.GetInt(TrackGenerator._savedComplexity));

        // Both pieces are longer than the 30 allowed, so nothing fits and the draw returns the
        // first of the collection, 50 long.
        var tooLong = Generator(Pieces((0, 50), (0, 60)), finishX: 40, indention: 10, deviation: 2);
        Assert.Equal(50, tooLong.GetRandomPiece(0, 0, null, 30).piecelegth);
    }

    [Fact]
    public void The_loader_lays_the_first_piece_at_once_logs_a_kind_it_cannot_lay_and_reuses_what_is_far_behind()
    {
        Prefs.SetInt(TrackGenerator._tutorialSave, 1);
        var piece = new PieceOfTrack
        {
            piecelegth = 20,
            piecesOfTrack = [new(new(2, 0), BarricadeLoadType.coin), new(new(5, 0), BarricadeLoadType.Bird), new(new(8, 1), BarricadeLoadType.coin)],
        };
        var generator = Generator([piece], finishX: 200, indention: 0);
        var coin = new Node("Coin");
        coin.Add(new RacePickup { coin = coin.AddNode("Coin picture") });
        var pivot = Spawn(new Marker()).Node;
        var loader = Spawn(new RaceTrackLoader { _trackGenerator = generator, _pool = Spawn(new RaceTrackPool { _barricadeTemplates = [coin] }), _cameraPivot = pivot });
        Step();
        // The pool has a template for coins only. The bird is reported and skipped, and the coin
        // after it is still laid at 8.
        ExpectError("no template of the kind Bird");
        var laid = loader._pool.Pooled;
        Assert.Equal([2f, 8f], laid.Select(item => item.GetCurrentX()));
        Assert.Empty(loader.Roads);

        // Each report lays at most one piece, once it begins within reach; the coins far behind are laid again ahead.
        pivot.Position = new(19, 0, 0);
        var racer = Racers.Make(new JetSkiMotionSettings()).Node;
        racer.Position = new(4, 0, 0);
        Step();
        // The second piece starts at 20, which puts its coins at 22 and 28. They are the two items
        // already in the pool, free for reuse because the pivot at 19 has left 2 and 8 behind.
        Assert.Equal([22f, 28f], laid.Select(item => item.GetCurrentX()));
        racer.Position = new(8, 0, 0);
        Step();
        // The coins at 22 and 28 are still ahead of the pivot, so the third piece, starting at 40,
        // makes the pool grow by two. LastLoadPiece counts from 0 and is 2 here.
        Assert.Equal([22f, 28f, 42f, 48f], laid.Select(item => item.GetCurrentX()));
        Assert.Equal(2, loader.LastLoadPiece);
    }

    [Fact]
    public void A_slow_race_switches_decorations_off_one_a_measurement_and_without_roads_then_stops()
    {
        Compose(_ => { }, "Race test");
        var decorations = new[] { Spawn(new Marker()).Node, Spawn(new Marker()).Node };
        var optimization = Spawn(new BeachRaceOptimization { _decorationsToOff = decorations, _maxDeltaTime = 0.033f });
        // 0.05 is over the limit of 0.033 and costs one decoration; a measurement equal to the
        // limit counts as fast enough and ends the work.
        optimization.Check(0.05f);
        Assert.Equal([false, true], decorations.Select(item => item.Active));
        optimization.Check(0.033f);
        Assert.True(optimization.IsEnded);

        var bare = Spawn(new BeachRaceOptimization { _decorationsToOff = decorations });
        bare.Check(0.05f);
        bare.Check(0.05f);
        Assert.True(bare.IsEnded);
        Assert.All(decorations, item => Assert.False(item.Active));
    }

    private static PieceOfTrack[] Pieces(params (int Complexity, float Length)[] pieces) =>
        [.. pieces.Select((piece, i) => new PieceOfTrack { Name = $"piece {i}", complexity = piece.Complexity, piecelegth = piece.Length })];

    /// <summary>
    /// The length to fill is finishX less indention. The scene is composed only if it is not active
    /// yet, so a second generator in one test does not replace the scene of the first.
    /// </summary>
    private static TrackGenerator Generator(PieceOfTrack[] pool, float finishX, float indention, int deviation = 3)
    {
        if (Stage.ActiveScene?.Name != "Race test")
            Compose(_ => { }, "Race test");
        var finish = Spawn(new Marker()).Node;
        finish.Position = new(finishX, 0, 0);
        return Spawn(new TrackGenerator
        {
            _pieceOfTracks_collection = pool,
            _pieceOfTrackTutorial = Tutorial,
            _finishLine = finish,
            _finishPoint = Spawn(new Marker()).Node,
            _indention = indention,
            _maxDeviationFromCurrentComplexity = deviation,
        });
    }

    private sealed class Marker : Component;
}
