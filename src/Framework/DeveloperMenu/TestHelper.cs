/*
 * Draws an overlay whose layout hangs on one rectangle, mainBtnRect, which the tester can drag.
 * OnUpdate moves that rectangle and rebuilds the status text once a second; Draw shows either the
 * overlay or, while openErrorsLog is set, only the error log. Errors arrive through Log.Written
 * between OnEnable and OnDisable. They go into errorsList together with an estimate of the lines
 * they take, from which the height of the scrolled log follows.
 */
using System.Text;
using ZMR.Ads;
using ZMR.Audio;

namespace ZMR.DeveloperMenu;

/// <summary>The testers' overlay: scene, clock and frame rate, a slider for the time scale, and the errors logged so far.</summary>
public sealed class TestHelper : Component
{
    private const int StackLines = 3;
    private const float SliderSteps = 6;
    /// <summary>
    /// With slider positions from 0 to 6, the scale runs from 0 to 3 in steps of 0.5.
    /// </summary>
    private const float ScalePerStep = 0.5f;
    private const float LineSpacing = 1.4f;

    private readonly StringBuilder errorsList = new();
    private Rect mainBtnRect;
    /// <summary>
    /// Where the pointer took hold of the button, measured from the button's corner; null while
    /// nothing is dragged.
    /// </summary>
    private Vector2? startTouch;
    private Vector2 scrollPosition;
    private int errorLines;
    private int interShownCount;
    private int lastFPS;
    private float nextUpdateTime;
    private bool open = true;
    private bool openErrorsLog;
    private string totalSystemInfo = "";

    public int ErrorsCount { get; private set; }

    private static int maxLogLineCount => Screen.Width < Screen.Height ? 55 : 110;

    protected override void OnCreate() => Node.Add(new GuiPanel { Draw = Draw });

    protected override void OnEnable()
    {
        var (longer, shorter) = (Math.Max(Screen.Width, Screen.Height), Math.Min(Screen.Width, Screen.Height));
        mainBtnRect = new(Screen.Width * 0.01f, Screen.Height * 0.5f, longer * 0.065f, shorter * 0.06f);
        Log.Written += OnLogWritten;
        AdsInterop.OnFullscreenAdVisibilityChanged += CountAd;
    }

    protected override void OnDisable()
    {
        Log.Written -= OnLogWritten;
        AdsInterop.OnFullscreenAdVisibilityChanged -= CountAd;
    }

    protected override void OnUpdate()
    {
        FollowPointer();
        if (Clock.RealTime < nextUpdateTime)
            return;
        nextUpdateTime = Clock.RealTime + 1;
        // Taken from the latest frame alone, not averaged over the second: a frame of 0.02 seconds
        // gives 50.
        lastFPS = (int)MathF.Round(1 / Clock.RealDeltaTime);
        var (scene, seconds) = (Stage.ActiveScene, (int)Clock.RealTime);
        totalSystemInfo = $"Scene: <b>{scene.Name}</b> : {(int)(Clock.Time - scene.LoadTime)} sec\nInter count {interShownCount}"
            + $"\nTime: {seconds / 60:D2}:{seconds % 60:D2}{DescribeRate(lastFPS)}";
    }

    private static string DescribeRate(int fps) =>
        fps < 50 ? $"<color={(fps < 15 ? "red" : "orange")}> FPS: {fps}</color>" : $" FPS: {fps}";

    private void CountAd(bool isVisible) => interShownCount += isVisible ? 1 : 0;

    private void OnLogWritten(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error)
            return;
        ErrorsCount++;
        AppendLine($"-- {entry.Message}");
        foreach (var line in entry.StackTrace.Split('\n', StringSplitOptions.RemoveEmptyEntries).Take(StackLines))
            AppendLine($" > {line}");
        AppendLine("");
    }

    private void AppendLine(string line)
    {
        errorsList.Append(line).Append('\n');
        // Allows for wrapping as well: in portrait, 120 characters without a break count as 1 + 0
        // + 120 / 55 = 3 lines.
        errorLines += 1 + line.Count('\n') + line.Length / maxLogLineCount;
    }

    private void FollowPointer()
    {
        // The mouse counts from the bottom edge and the rectangles from the top, so Y is turned
        // over.
        var pointer = new Vector2(Mouse.Position.X, Screen.Height - Mouse.Position.Y);
        if (Mouse.WasPressed() && mainBtnRect.Contains(pointer))
            startTouch = pointer - mainBtnRect.Min;
        else if (!Mouse.IsHeld())
            startTouch = null;
        if (startTouch is { } grip)
            mainBtnRect = new(pointer - grip, mainBtnRect.Size);
    }

    private void Draw(Gui gui)
    {
        gui.FontSize = mainBtnRect.Height / 2;
        if (openErrorsLog)
        {
            DrawErrorLog(gui);
            return;
        }

        open = gui.Toggle(mainBtnRect, open, open ? "Hide" : lastFPS.ToString());
        if (open)
        {
            gui.Label(new(5, 0, Screen.Width / 2f, Screen.Height / 2f), totalSystemInfo);
            DrawTimeScale(gui);
        }

        // Reached with the overlay hidden too, so the error buttons show in both states.
        if (ErrorsCount == 0)
            return;
        var step = mainBtnRect.Height + 3;
        var button = mainBtnRect with { Y = mainBtnRect.Y + step, Width = mainBtnRect.Width * 2 };
        if (gui.Button(button, $"ERRORS: {ErrorsCount}"))
            ShowErrorLog(true);
        if (gui.Button(button with { Y = button.Y + step }, "Click to copy"))
            Clipboard.Text = errorsList.ToString();
    }

    private void DrawTimeScale(Gui gui)
    {
        var slider = mainBtnRect with { X = mainBtnRect.X + 1.1f * mainBtnRect.Width, Width = 3 * mainBtnRect.Width };
        var shown = Clock.Scale / ScalePerStep;
        // Only a moved slider writes the scale, so a value set elsewhere, such as 0.7, is not
        // rounded just by being shown. A move is cut down to a whole step: 2.9 becomes 2, and the
        // scale 1.
        if (gui.Slider(slider, shown, 0, SliderSteps) is var chosen && chosen != shown)
        {
            Clock.Scale = (int)chosen * ScalePerStep;
            AudioCoreBridge.ChangeHandleTimeScaleForAudio(true);
        }
        gui.Label(slider with { Y = slider.Y - slider.Height }, $"<b>Scale x{Clock.Scale}</b>");
    }

    private void DrawErrorLog(Gui gui)
    {
        var log = new Rect(0, 0, Screen.Width * 0.95f, errorLines * gui.FontSize * LineSpacing);
        scrollPosition = gui.BeginScroll(new(5, 0, Screen.Width - 15, Screen.Height), scrollPosition, log.Size);
        // An empty button as high as the log lets a click on the text close it; 20 are left free
        // at the right.
        if (gui.Button(log with { Width = log.Width - 20 }, ""))
            ShowErrorLog(false);
        gui.Label(log, errorsList.ToString());
        gui.EndScroll();
    }

    /// <summary>
    /// The event system is off while the log is open, so that clicks on the log do not also work
    /// the UI behind it.
    /// </summary>
    private void ShowErrorLog(bool isOpen)
    {
        (openErrorsLog, EventSystem.Current.Enabled) = (isOpen, !isOpen);
        // A log line takes 0.7 of the button's height (half for the font, times 1.4), so this lies
        // past the end and aims at the newest errors.
        scrollPosition = new(0, errorLines * mainBtnRect.Height);
    }
}
