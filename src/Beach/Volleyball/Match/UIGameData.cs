/*
 * Prints the static flags of VolleyBallController as text rows, so Draw needs no match instance.
 * OnUpdate copies the debug switch to the panel every frame; Draw itself does not check it.
 */
using ZideridVelora.Beach.Volleyball.BallGame;
namespace ZideridVelora.Beach.Volleyball.Match;

/// <summary>The match's flags on screen, in developer mode only.</summary>
internal sealed class UIGameData : Component
{
    [Authored] internal GuiPanel _panel;

    public static void Draw(Gui gui)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        gui.Box(new Rect(50, 50, width * 0.3f, height * 0.8f), "Game Data");
        Row(100, "chosePlayer  -  ", VolleyBallController.chosePlayer);
        Row(160, "gameIsFinished  -  ", VolleyBallController.gameIsFinished);
        Row(190, " gameIsRestart -  ", VolleyBallController.gameIsRestart);
        Row(220, " gameWaitFirstHit -  ", VolleyBallController.gameWaitFirstHit);
        Row(250, " playerFirstHit -  ", VolleyBallController.playerFirstHit);

        // Row positions are fixed while sizes follow the screen: a width of 1000 gives labels 300
        // wide.
        void Row(float y, string name, bool value) => gui.Label(new Rect(50, y, width * 0.3f, height * 0.05f), $"{name}{value}");
    }

    protected override void OnUpdate() => _panel.Enabled = Buffer.DebugEnabled;
}
