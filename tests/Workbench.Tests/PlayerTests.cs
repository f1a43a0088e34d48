namespace Workbench.Tests;

/// <summary>A play-through is worth something only if it fails when the game is wrong.</summary>
public sealed class PlayerTests : EngineTest
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory();
    private readonly GameRun _run;
    private readonly Player _player;
    private readonly Toy _toy = new();

    public PlayerTests()
    {
        _run = new(new RunOptions(Seed: 1, 1280, 720), _folder.FullName);
        _player = new(_run, new ShotLog("Test", folder: null, continues: false));
        Compose(scene =>
        {
            scene.AddCamera();
            scene.Add(_toy).With(new BoxCollider { Size = new(2, 2) });
        });
    }

    public override void Dispose()
    {
        _run.Dispose();
        base.Dispose();
        _folder.Delete(recursive: true);
    }

    [Fact]
    public void ATapFindsThePartOfItsTargetThatShows()
    {
        Cover(at: new(0.5f, 0));

        _player.Tap(_toy);

        Assert.Equal(1, _toy.Taps);
    }

    [Theory]
    [InlineData("covered by \"Cover\"")]
    [InlineData("off the screen")]
    [InlineData("not active")]
    public void ATapThatCannotArriveFailsAndSaysWhy(string reason)
    {
        switch (reason)
        {
            case "off the screen":
                _toy.At(12, 0);
                break;
            case "not active":
                _toy.Inactive();
                break;
            default:
                Cover(at: default);
                break;
        }

        Assert.Contains(reason, Assert.Throws<PlayFailure>(() => _player.Tap(_toy)).Message);
        Assert.Equal(0, _toy.Taps);
    }

    [Fact]
    public void AWaitEndsInAFailureThatQuotesIt() =>
        Assert.Contains("_toy.Taps > 0", Assert.Throws<PlayFailure>(() => _player.WaitUntil(() => _toy.Taps > 0)).Message);

    [Fact]
    public void ALoggedErrorFailsUnlessItIsAllowed()
    {
        _player.AllowError("harmless");
        Log.Error("A harmless slip");
        _player.WaitFrames(1);

        Log.Error("A real slip");

        Assert.Contains("A real slip", Assert.Throws<PlayFailure>(() => _player.WaitFrames(1)).Message);
        ExpectError("slip");
    }

    private static void Cover(Vector2 at) =>
        Stage.ActiveScene.AddNode("Cover", at).AtDepth(-1).With(new BoxCollider { Size = new(2, 2) }).With(new Toy());

    private sealed class Toy : Component, IPointerClick
    {
        public int Taps { get; private set; }

        public void OnPointerClick(PointerEvent pointer) => Taps++;
    }
}
