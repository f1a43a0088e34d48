/*
 * Builds the match's interface on a canvas: the score board, the five control buttons with their
 * helper, and a gauge of the bot's difficulty. Presses go from a button to the ControlPlayerPanel,
 * which acts on the player. The score board and the control strip are placed where they belong and
 * then moved out of view, so both start hidden and must be shown by their retractable elements.
 * The gauge has no such element and stays where it is put.
 */
using ZideridVelora.Park.Football.Difficulty;
using ZideridVelora.Park.Football.Help;
using ZideridVelora.Park.Football.Hud;
using ZideridVelora.Park.Football.Players;

namespace ZideridVelora.Park.Football.Scene;

/// <summary>The match's interface.</summary>
internal static class FootballHud
{
    private const float ButtonSize = 200;
    private const float ButtonY = 130;

    public static ScoreBoard AddScoreBoard(this RectNode canvas)
    {
        var board = canvas.AddImage("Park/Football/scoreboard", Anchor.Top, new(0, -100)).PassThrough().RectNode;
        var clock = board.AddText("", TextStyles.Label with { Size = 58, Color = Palette.Ink }, new(220, 90), at: new(0, -14));
        // The board is shown at -100 and hidden 240 higher, at 140. Its children move with it, so
        // they need no hiding of their own.
        return board.AddRetractable(hideBy: new(0, 240), element: new ScoreBoard
        {
            textTimer = clock.Node.Add(new TextTimer { timerText = clock }),
            leftSideParameters = AddSide(-205, Tone.Teal),
            rightSideParameters = AddSide(205, Tone.Pink),
        });

        // The score and its glitter frame share the same x, so the lap runs around the number.
        ScoreBoard.SideParameters AddSide(float x, Tone tone) => new()
        {
            scoreText = board.AddText("", TextStyles.Outlined(tone, 100), new(140), at: new(x, 4)),
            onRectParticleEffect = board.AddRect("Frame", at: new(x, 0), size: new(140)).AddGlitterLap(loops: 1),
        };
    }

    /// <summary>Adds the five buttons, and the help that points at them.</summary>
    public static (ControlPlayerPanel Panel, FootballHelper Helper) AddControls(this RectNode canvas, PlayerController player)
    {
        var strip = canvas.AddRect("Controls", Anchor.BottomEdge);
        // The panel comes before the buttons because they register in its lists and call its
        // methods. The strip drops by 300 to hide, more than the 230 that the buttons reach up:
        // ButtonY plus half of ButtonSize.
        var panel = strip.Add(new ControlPlayerPanel
        {
            player = player,
            retractableUiElement = strip.AddRetractable(new RetractableUiElement(), hideBy: new(0, -300)),
        });
        var left = AddArrow("Left", Icons.Left, 140, -1, Key.Left, Key.A);
        var right = AddArrow("Right", Icons.Right, 370, 1, Key.Right, Key.D);
        AddAction("Jump", "Park/Football/jump", Tone.Violet, -600, panel.JumpPlayer, Key.Up, Key.W);
        AddAction("Kick up", "Park/Football/kick-up", Tone.Yellow, -370, panel.KickBallUpPlayer, Key.Z, Key.Down);
        // Only this action button is kept, since the helper points at it and at the two arrows.
        var kick = AddAction("Kick forward", "Park/Football/kick-forward", Tone.Teal, -140,
            panel.KickBallForwardPlayer, Key.X, Key.Space);
        return (panel, strip.Add(new FootballHelper
        {
            player = player,
            ballToWishCloud = "Park/Football/ball",
            touchActivity = strip.Add(new TouchActivity()),
            leftButton = left,
            rightButton = right,
            kickButton = kick,
        }));

        Node AddArrow(string name, string icon, float x, int direction, params Key[] keys)
        {
            // Pressing starts the movement and releasing ends it, so the player moves for as long
            // as the arrow is held. Without the release handler it would not be told to stop.
            var button = AddButton(name, icon, Tone.Blue, x, () => panel.MovePlayer(direction), keys);
            button.OnButtonReleased += panel.DontMovePlayer;
            return button.Node;
        }

        Node AddAction(string name, string icon, Tone tone, float x, Action act, params Key[] keys)
        {
            var button = AddButton(name, icon, tone, x, act, keys).Node;
            // Action buttons can also be retracted one by one, apart from the strip. The arrows
            // are not in this list.
            panel.retractableButtons.Add(button.Add(new RetractableUiElement()));
            return button;
        }

        // Each acts as it goes down: a kick that waited for the finger to lift would come too late.
        UIObservableButton AddButton(string name, string icon, Tone tone, float x, Action onPress, Key[] keys)
        {
            // The sign of x chooses the corner: 140 is measured from the left edge, -140 from the
            // right. An x of 0 would count as right.
            var corner = x > 0 ? Anchor.BottomLeft : Anchor.BottomRight;
            var button = strip.AddRoundButton(icon, tone, corner, new(x, ButtonY), ButtonSize).Named(name).WithKeys(keys);
            panel.controlButtons.Add(button);
            var presses = button.Node.Add(new UIObservableButton());
            presses.OnButtonPressed += onPress;
            return presses;
        }
    }

    public static void AddDifficultyGauge(this RectNode canvas)
    {
        var slider = canvas.AddSlider(UiArt.Pill, UiArt.Bar, anchor: Anchor.Top, at: new(0, -230), size: new(400, 40));
        (slider.Min, slider.Max) = (EnemyBotComplexityBuffer.MinComplexity, EnemyBotComplexityBuffer.MaxComplexity);
        // The gauge only displays the difficulty, so dragging is turned off. Its ends are the
        // limits that the bot's bands use too.
        slider.Interactable = false;
        var number = slider.Node.AddText("", TextStyles.Caption, new(200, 60));
        slider.With(new EnemyComplexityPanel { slider = slider, fillImage = slider.Bar!, sliderText = number });
    }

    private static T AddRetractable<T>(this RectNode rect, T element, Vector2 hideBy) where T : RetractableUiElement
    {
        // The order matters: the shown position is copied before the shift and the hidden one
        // after it. Copying both on the same side of the shift would make them equal, and the
        // element would not move.
        rect.Add(element).CopyShowPosition();
        rect.AnchoredPosition += hideBy;
        element.CopyHiddenPosition();
        element.ease = Ease.OutCubic;
        return element;
    }
}
