/*
 * Builds the score board and the controls on a canvas and wires them to their components. Both
 * slide out of view, the board upward and the buttons downward. AddControls makes each button
 * through AddButton, then adds what needs finished buttons: the gates on the two move buttons, the
 * sparkles on Hit, and last the UIBallGameControl that receives all four.
 */
using ZideridVelora.Beach.Volleyball.BallGame.Ui;
using ZideridVelora.Beach.Volleyball.Controls;
using ZideridVelora.Beach.Volleyball.Field;
using ZideridVelora.Beach.Volleyball.Match;

namespace ZideridVelora.Beach.Volleyball.Scene;

/// <summary>The match's interface: the score board, and the four buttons that slide up from the bottom corners.</summary>
internal static class VolleyballHud
{
    private const float ButtonSize = 200;
    private const float ButtonY = 130;
    /// <summary>
    /// With its middle at 130 and a size of 200, a button's top is at 230; moved down by 420 it
    /// lies at -190, wholly below the edge.
    /// </summary>
    private static readonly Vector2 HideBy = new(0, -420);

    /// <summary>
    /// The two labels are given to the panel and also returned, so the caller holds the same texts
    /// that the panel does.
    /// </summary>
    public static (UIBallGameScorePanel Panel, Label Player, Label Enemy) AddScoreBoard(this RectNode canvas)
    {
        var board = canvas.AddImage("Beach/Volleyball/board", Anchor.Top, new(0, -100)).PassThrough().RectNode.Named("Score board");
        var player = board.AddText("0", TextStyles.Outlined(Tone.Blue, 96), new(160, 120), at: new(-136, -4));
        var enemy = board.AddText("0", TextStyles.Outlined(Tone.Pink, 96), new(160, 120), at: new(136, -4));
        var panel = board.AddSliding(new UIBallGameScorePanel { _playerScore = player, _enemyScore = enemy, _autoShowOnStart = true },
            hideBy: new(0, 300));
        return (panel, player, enemy);
    }

    /// <summary>Left and right on the left, jump and hit on the right; the arrows and W, A, D, Space and X press them too.</summary>
    public static UIBallGameControl AddControls(this RectNode canvas, Gate playerGate, Gate enemyGate)
    {
        var strip = canvas.AddRect("Controls", Anchor.Fill);
        var left = AddButton("Left", Icons.Left, Tone.Blue, 140, new UIBallGameButtonLeft(), Key.Left, Key.A);
        var right = AddButton("Right", Icons.Right, Tone.Blue, 370, new UIBallGameButtonRight(), Key.Right, Key.D);
        var jump = AddButton("Jump", "Beach/Volleyball/jump", Tone.Violet, -370, new UIBallGameButtonJump(), Key.Up, Key.W);
        var hit = AddButton("Hit", "Beach/Volleyball/hit", Tone.Yellow, -140, new UIBallGameButtonHit(), Key.Space, Key.X);
        foreach (var move in new[] { left, right })
            move.Node.Add(new MoveButtonInteractionController { _enemyGate = enemyGate, _playGate = playerGate });
        // Has to follow AddButton, which puts on the button the UIBallGameButtonPanel that
        // AddSparkleLap requires. The cast holds because AddButton hands back the control it was
        // given.
        AddSparkleLap((UIBallGameButtonHit)hit);
        return strip.Add(new UIBallGameControl { _uIBallGameCharacterButtons = [left, right, jump, hit] });

        // The sign of x also picks the corner: above 0 it counts from the left edge, otherwise
        // back from the right. At 140 and 370 a pair covers 40 to 240 and 270 to 470, which leaves
        // 30 between the buttons.
        UIBallGameCharacterButton AddButton(string name, string icon, Tone tone, float x, UIBallGameCharacterButton control, params Key[] keys)
        {
            var corner = x > 0 ? Anchor.BottomLeft : Anchor.BottomRight;
            var button = strip.AddRoundButton(icon, tone, corner, new(x, ButtonY), ButtonSize).Named(name).WithKeys(keys);
            button.RectNode.AddSliding(new UIBallGameButtonPanel { _easeShow = Ease.OutBack, _tweenShowDuration = 0.5f }, HideBy);
            // The control's fields are set before it is added, so it has its image from the start;
            // the button's node must carry an Image.
            control._img = button.Node.Get<Image>()!;
            control._interaction = true;
            return button.Node.Add(control);
        }

        void AddSparkleLap(UIBallGameButtonHit button)
        {
            var sparkles = strip.AddSparkles(scale: 0.6f);
            button.Node.Add(new HitButtonParticle
            {
                _uIBallGameButtonPanel = button.Node.Require<UIBallGameButtonPanel>(),
                _hitButton = button,
                _hitButtonClick = button.Node.Get<Button>()!,
                _buttonRectTransform = (RectNode)button.Node,
                particleSystemPanel = sparkles,
            });
        }
    }
}
