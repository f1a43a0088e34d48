using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;
using ZideridVelora.Park.Football.Scene;

namespace ZideridVelora.Park.Football.Missions;

/// <summary>Divides the party into the player's footballer, the bot's and the fans.</summary>
internal sealed class Initialization : Component
{
    [Authored] internal Node birthdayPlayerPoint;
    [Authored] internal Node enemyAIPlayerPoint;
    [Authored] internal FootballFansManager fansManager;
    [Authored] internal PlayerController birthdayPlayer;
    [Authored] internal EnemyAiPlayer enemyAiPlayer;
    [Authored] internal FootballGameSettings gameSettings;
    [Authored] internal ScoreBoard scoreBoard;
    [Authored] internal FootballGate leftGate;
    [Authored] internal FootballGate rightGate;
    [Authored] internal ClientHolder clientHolder;
    private readonly List<FootballCharacter> footballCharacters = [];
    private FootballCharacter? _birthdayCharacter;
    private FootballCharacter? _enemyCharacter;

    /// <summary>The footballers of both sides, once they are picked.</summary>
    public (FootballCharacter? Birthday, FootballCharacter? Enemy) Footballers => (_birthdayCharacter, _enemyCharacter);

    /// <summary>Those who may play, or cheer: the party, and for a party of one a stranger too.</summary>
    private static IEnumerable<RandomCharParam> Candidates =>
        OrderController.Order.orderParams.GuestsAndClient is [var only] ? [only, StandInFor(only)]
        : OrderController.Order.orderParams.GuestsAndClient;

    public void InitGame(RandomCharParam picked)
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        _birthdayCharacter = Spawn(picked);
        var party = OrderController.Order.orderParams.GuestsAndClient;
        footballCharacters.AddRange(party.Where(record => record.index != picked.index).Select(Spawn));
        scoreBoard.ScoreToEndGame = gameSettings.ScoreToEnd;
        scoreBoard.TextTimer.SetTime(gameSettings.PlayingGameTime);
        birthdayPlayer.InitPlayer(_birthdayCharacter, birthdayPlayerPoint.Position2D, Direction.Right, leftGate);

        // A party of one still gets a match, against a stranger.
        _enemyCharacter = footballCharacters.Count > 0 ? Dice.Pick(footballCharacters) : Spawn(StandInFor(picked));
        footballCharacters.Remove(_enemyCharacter);
        enemyAiPlayer.InitPlayer(_enemyCharacter, enemyAIPlayerPoint.Position2D, Direction.Left, rightGate);
        fansManager.GenerateFans(footballCharacters);
    }

    // The moves are made while the scene loads, and not in the frames in which the match first shows them.
    protected override void OnCreate()
    {
        foreach (var rig in Candidates.Select(person => Cast.Of(person.characterType, person.characterGenderType)).Distinct())
            FootballClips.BakeFor(rig);
    }

    private static RandomCharParam StandInFor(RandomCharParam picked) => CharacterProfiles
        .Of(picked.characterType == CharacterType.Dorrik ? CharacterType.Pelly : CharacterType.Dorrik).ToEmptyCharacterParam();

    private FootballCharacter Spawn(RandomCharParam record) => clientHolder.CreateOverridedInstanceSync<FootballCharacter>(record);
}
