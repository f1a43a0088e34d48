/*
 * Plays enemy characters on a live scene as they step out of cover, throw a balloon and hide
 * again, and covers the tutorial and the sharing of hiding places among characters. Tests build an
 * enemy with NewEnemy and a hiding place with AddCover, join them with SetToObstacle, then call
 * RevealToShoot and run frames until the enemy is no longer busy. The coroutine runner goes into
 * the static service container in the constructor, and Dispose empties that container so that
 * nothing registered reaches the next test. The balloon setup comes from WaterPistolRulesTests.
 */
using ZideridVelora.Characters;
using ZideridVelora.Common.Services;
using ZideridVelora.Pool.WaterPistol.Balloons;
using ZideridVelora.Pool.WaterPistol.Core;
using ZideridVelora.Pool.WaterPistol.Data;
using ZideridVelora.Pool.WaterPistol.Enemy;
using ZideridVelora.Pool.WaterPistol.InputModule;
using ZideridVelora.Pool.WaterPistol.Levels;
using ZideridVelora.Pool.WaterPistol.Scene;
using ZMR.Localization;
using static ZideridVelora.Pool.Tests.WaterPistol.WaterPistolRulesTests;

namespace ZideridVelora.Pool.Tests.WaterPistol;

public sealed class EnemyTests : EngineTest
{
    /// <summary>
    /// Shared by all the test covers; its offset, added to the obstacle's position, is where a
    /// character is expected to stand.
    /// </summary>
    private static readonly ObstacleData Cover = new(new(0, 0.3f, 0.05f), 2);

    private readonly AllServices _services = AllServices.Container;
    private readonly FakePlayer _player = new(new(0, -1, -8));

    public EnemyTests()
    {
        // The cast reads the throw's clip from the game's own folder.
        GameLoop.Discover(typeof(Character).Assembly, typeof(PoolCharacter).Assembly);
        LocalizationManager.SetLanguage(Languages.Language.English);
        _services.RegisterSingle<ICoroutineRunner>(Spawn(new TestRunner()));
    }

    public override void Dispose()
    {
        AllServices.Container.Cleanup();
        base.Dispose();
    }

    /// <summary>
    /// A move takes 0.4 seconds, so 0.2 interrupts the step out halfway and 0.7 comes after that
    /// step should have ended.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.7f)]
    public void A_character_placed_at_another_hiding_place_leaves_its_old_step_and_throw_behind(float movedAfter)
    {
        using var frame = MainThread.Enter();
        var (enemy, balloon) = NewEnemy();
        var (first, second) = (AddCover(new(0, 0, 0.1f), PositionType.Top), AddCover(new(10, -3, 0.45f), PositionType.Bot));
        enemy.SetToObstacle(first);

        enemy.RevealToShoot();
        Run(movedAfter);
        enemy.SetToObstacle(second);
        // Long enough for a step or throw left over from the first place to show itself by moving
        // the enemy or the balloon.
        Run(4);

        Assert.Equal(second.GetPosition() + Cover.PositionForCharacter, enemy.GetCurrentPos());
        // The second cover is in the bottom row, so the scale must follow the new row and not the
        // one the attack began in.
        Assert.Equal(enemy.EnemyData.BotLocalScale, enemy.Character.Node.LocalScale);
        Assert.True(enemy.NotBusy);
        Assert.IsType<Normal>(balloon.GetCurrentState());
        Assert.Same(LeftHand(enemy), balloon.Node.Parent);
    }

    [Fact]
    public void An_attack_starts_with_the_balloon_in_the_hand_wherever_the_last_one_stopped()
    {
        using var frame = MainThread.Enter();
        // Without speeds a thrown balloon hangs in the air, so it is still away from the hand when
        // the enemy has finished its attack.
        var (enemy, balloon) = NewEnemy(withSpeeds: false);
        enemy.SetToObstacle(AddCover(Vector3.Zero, PositionType.Top));
        enemy.RevealToShoot();
        RunUntil(() => balloon.GetCurrentState() is Fly);
        RunUntil(() => enemy.NotBusy);
        Assert.NotSame(LeftHand(enemy), balloon.Node.Parent);

        enemy.RevealToShoot();

        // No frame runs between the call and these checks, so RevealToShoot itself must put the
        // balloon back in the hand and reset its state.
        Assert.Same(LeftHand(enemy), balloon.Node.Parent);
        Assert.IsType<Normal>(balloon.GetCurrentState());
    }

    [Fact]
    public void A_character_steps_back_by_the_side_it_came_out_and_one_whose_balloon_burst_on_the_way_throws_nothing()
    {
        using var frame = MainThread.Enter();
        var (enemy, balloon) = NewEnemy();
        enemy.SetToObstacle(AddCover(Vector3.Zero, PositionType.Top));
        var home = enemy.GetCurrentPos();
        // Counts endings of the balloon, whatever their cause; the single one expected below is
        // the burst.
        var thrown = 0;
        balloon.OnDestruct += (_, _) => thrown++;

        enemy.RevealToShoot();
        Run(0.2f);
        // Hit takes a drain per second, so 100 empties the balloon almost at once, while the enemy
        // is still halfway through its 0.4 second step.
        balloon.Hit(100);
        RunUntil(() => enemy.NotBusy);

        Assert.Equal(home, enemy.GetCurrentPos());
        Assert.Equal(1, thrown);
        Assert.IsType<Destroy>(balloon.GetCurrentState());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void The_lessons_pass_even_with_fewer_than_two_enemies_to_give_them(int enemies)
    {
        using var frame = MainThread.Enter();
        var input = new MobileInput(Spawn(new Camera()));
        _services.RegisterSingle<IInputService>(input);
        var party = Enumerable.Range(0, enemies).Select(_ => NewEnemy()).ToList();
        foreach (var (enemy, _) in party)
            enemy.SetToObstacle(AddCover(Vector3.Zero, PositionType.Top));
        // The fake service hands over its characters after one second of game time, which the
        // five-second limits below leave room for.
        var tutorial = new TutorialService(new FakeEnemies([.. party.Select(each => each.Enemy)]));
        var passed = 0;
        tutorial.OnTutorialPassed += () => passed++;

        tutorial.LaunchTutorial();
        Assert.True(input.OnlyReadsPosition);
        // With no enemies this loop is skipped, and the tutorial still has to pass and give
        // squirting back.
        foreach (var (_, balloon) in party)
        {
            // Squirting comes back as the finger shows the balloon that is held out.
            RunUntil(() => !input.OnlyReadsPosition, withinSeconds: 5);
            Assert.IsType<ZideridVelora.Pool.WaterPistol.Balloons.Tutorial>(balloon.GetCurrentState());
            balloon.Hit(100);
        }
        RunUntil(() => passed > 0, withinSeconds: 5);

        Assert.Equal(1, passed);
        Assert.True(tutorial.IsTutorialPassed());
        Assert.False(input.OnlyReadsPosition);
    }

    [Fact]
    public void Characters_wait_for_hiding_places_in_view_and_one_whose_place_leaves_the_view_goes_to_a_waiting_one_at_once()
    {
        using var frame = MainThread.Enter();
        var levels = Spawn(new LevelService());
        var (a, b, c) = (AddCover(new(-5, 0, 0.1f), PositionType.Top), AddCover(new(0, 0, 0.1f), PositionType.Top), AddCover(new(5, 0, 0.1f), PositionType.Top));
        var (first, second) = (NewEnemy().Enemy, NewEnemy().Enemy);
        // The handler is made before any obstacle is reported, so it hears all the changes that
        // follow.
        var handler = new AttachedCharactersHandler(levels, [first, second]);

        levels.HandleObstacleState(a, true);
        levels.HandleObstacleState(b, true);
        levels.HandleObstacleState(c, true);
        // Places are given out in the order they come into view: a to first, b to second, and c
        // waits because nobody is free.
        Assert.Equal([first, second], handler.GetAttachedCharacters());
        Assert.Equal([c], handler.WaitingObstacles);

        // Losing a frees first, which takes the waiting c in the same call, as no frame is run
        // before the check.
        levels.HandleObstacleState(a, false);
        Assert.Same(first, handler.CharacterAt(c));
        Assert.Empty(handler.WaitingObstacles);

        // Nothing is waiting now, so second becomes free and its node is switched off until a
        // place comes into view again.
        levels.HandleObstacleState(b, false);
        Assert.Equal([second], handler.FreeCharacters);
        Assert.False(second.Character.Node.Active);
        levels.HandleObstacleState(a, true);
        Assert.Same(second, handler.CharacterAt(a));
        Assert.True(second.Character.Node.Active);
    }

    /// <summary>
    /// Builds a character with its own balloon and leaves it deactivated, so a test must give it an
    /// obstacle before it attacks. The two scales differ so that a test can tell the rows apart,
    /// and the 0.4 second move is what the waits in the tests are measured against.
    /// </summary>
    private (PoolCharacter Enemy, Balloon Balloon) NewEnemy(bool withSpeeds = true)
    {
        var balloon = NewBalloon(_player, withSpeeds);
        var character = Stage.ActiveScene.AddCharacter(CharacterType.Orvina, Vector2.Zero);
        var enemy = new PoolCharacter(character, balloon)
        {
            EnemyData = new() { TopLocalScale = new(0.5f), BotLocalScale = new(0.7f), TimeForMove = 0.4f },
        };
        enemy.DeactivateAtInit();
        return (enemy, balloon);
    }

    /// <summary>
    /// Sets by hand the references an obstacle needs, using a bare node and sprite renderer instead
    /// of a level.
    /// </summary>
    private static Obstacle AddCover(Vector3 at, PositionType row)
    {
        var node = Stage.ActiveScene.AddNode("Cover");
        node.Position = at;
        var sprite = node.Add(new SpriteRenderer());
        return node.Add(new Obstacle { _spriteRenderer = sprite, _transform = node, Data = Cover, CurrentPositionType = row });
    }

    private static Node LeftHand(PoolCharacter enemy) => enemy.Character.GetItemHolder(ItemHolderType.LeftHand)!.Node;
}
