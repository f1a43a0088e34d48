using ZideridVelora.Park.Football.Crowd;
using ZideridVelora.Park.Football.Figures;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Pitch;
using ZideridVelora.Park.Football.Players;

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

    public void InitGame(RandomCharParam picked)
    {
        SmallBannerSwitcher.HideAllAndNullLast();
        scoreBoard.ScoreToEndGame = gameSettings.ScoreToEnd;
        scoreBoard.TextTimer.SetTime(gameSettings.PlayingGameTime);
        birthdayPlayer.InitPlayer(Spawn(picked), birthdayPlayerPoint.Position2D, Direction.Right, leftGate);

        var party = OrderController.Order.orderParams.GuestsAndClient;
        var others = party.Where(record => record.index != picked.index).Select(Spawn).ToList();
        var rival = others.Count > 0 ? Dice.Pick(others) : Spawn(StandInFor(picked));
        others.Remove(rival);
        enemyAiPlayer.InitPlayer(rival, enemyAIPlayerPoint.Position2D, Direction.Left, rightGate);
        fansManager.GenerateFans(others);
    }

    private static RandomCharParam StandInFor(RandomCharParam picked) => CharacterProfiles
        .Of(picked.characterType == CharacterType.Dorrik ? CharacterType.Pelly : CharacterType.Dorrik).ToEmptyCharacterParam();

    private FootballCharacter Spawn(RandomCharParam record) => clientHolder.CreateOverridedInstanceSync<FootballCharacter>(record);
}
