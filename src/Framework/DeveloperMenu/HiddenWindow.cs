/*
 * Builds the menu in a coroutine started by the constructor, one stage per frame, so that a
 * progress bar can be drawn between the stages. A running height passes through them: each places
 * its part at the height reached so far, and the sum becomes the height of the scrolled content.
 * Module methods join in through MenuExtensions with build facts, row items, whole lines, free
 * blocks and a call on closing. CloseWindow calls the modules first and then goes back to the
 * scene named in the constructor.
 */
using System.Collections;
using System.Text;
using ZMR.Services;
using ZMR.Views;

namespace ZMR.DeveloperMenu;

/// <summary>The developer menu: facts about the build, a row of fixed controls, and whatever the modules add.</summary>
public sealed class HiddenWindow : CanvasConstructor
{
    private const string FrameworkVersion = "7.11.0";
    private const float rightScrollOffset = 25;
    private const float singleControllLineHeight = 70;
    private const float TextLineHeight = 30;

    private readonly string backToSceneName;
    private readonly MenuExtensions extensions = new();
    private bool _isClosing;

    public HiddenWindow(string backToSceneName, RectNode? parent = null) : base("HiddenMenu", parent ?? CreateSimpleCanvas())
    {
        this.backToSceneName = backToSceneName;
        // SafeArea is in screen pixels and the layout in canvas units: with a canvas 1000 high on
        // a screen of 2000, an inset of 100 becomes 50.
        CoroutineHandler.Start(Build(safeAreaTopOffset: baseTran.Size.Y * Screen.SafeArea.Y / Screen.Height));
    }

    public void CloseWindow()
    {
        if (_isClosing)
            return;
        // Set before the calls below, so that a second close, even from within an OnClosed
        // extension, does nothing.
        _isClosing = true;
        extensions.Call(HiddenMenuExtension.OnClosed, () => []);
        HiddenInformation.ReturnTo(backToSceneName);
    }

    private static void OpenRateAppURL() => InAppReview.Launch();

    private static void ToggleTestHelper(ChangeToggle toggle, bool enabled)
    {
        if (enabled)
            ServiceContainer.gameObject.AddNode(new TestHelper());
        else
            Stage.Find<TestHelper>()?.Node.Destroy();
    }

    /// <summary>
    /// A strip at half height. The progress bar has a width of 0 in its size, so these anchors
    /// alone decide how long it is.
    /// </summary>
    private static Anchor MiddleLine(float from, float to) => new(new Vector2(from, 0.5f), new Vector2(to, 0.5f));

    private IEnumerator Build(float safeAreaTopOffset)
    {
        yield return null;
        var height = safeAreaTopOffset + 5;
        var content = AddMainContainer(out var view);
        var loading = view.AddBox(new Color(0.6f, 0.6f, 0.6f, 0.7f), Anchor.Fill).Named("Loading").Node;
        var bar = loading.AddBox(new Color(0.3f, 1, 0.3f, 1), MiddleLine(0.1f, 0.2f), size: new(0, 70)).Named("Progress").RectNode;
        yield return null;
        ShowProgress(0.4f);
        yield return null;
        height += AddInformation(content, height);
        ShowProgress(0.5f);
        yield return null;
        height += AddControlLines(content, height);
        ShowProgress(0.7f);
        yield return null;
        // Each block gets the height used so far and has to return the new total, not its own
        // share, because the result replaces height.
        extensions.Call(HiddenMenuExtension.GUIBlock, () => [content, height], result => height = Convert.ToSingle(result));
        // Needed for more than the bar: it writes the final height, with the blocks included, to
        // the content.
        ShowProgress(1);
        loading.Destroy();

        void ShowProgress(float share) => (content.SizeDelta, bar.Anchor) = (new(-rightScrollOffset, height), MiddleLine(0.1f, share));
    }

    private RectNode AddMainContainer(out RectNode view)
    {
        baseTran.Add(new Image { Color = new Color(0, 0.208f, 0.208f, 1) });
        var content = AddRectView(baseTran, 1000, out view);
        view.Anchor = new Anchor(new Vector2(Screen.SafeArea.Left / Screen.Width, 0), new Vector2(Screen.SafeArea.Right / Screen.Width, 1));
        (view.SizeDelta, view.AnchoredPosition) = (Vector2.Zero, Vector2.Zero);
        content.AnchoredPosition = new(-rightScrollOffset / 2, 0);
        var scrollbar = view.Get<ScrollView>()?.AddScrollbar(new Color(0.63f, 1, 0.63f, 1), rightScrollOffset).Named("Scroll");
        scrollbar?.Node.Get<Image>()?.Color = Color.White.WithAlpha(0.7f);
        return content;
    }

    private float AddInformation(RectNode content, float top)
    {
        var info = new StringBuilder($"{DeviceInfo.AppId}: <b>{DeviceInfo.AppVersion}</b>\n")
            .Append($"{DeviceInfo.EngineName}: <b>{DeviceInfo.EngineVersion}</b> Kernwork: <b>{FrameworkVersion}</b>\n")
            .Append($"Core: {DeviceInfo.ProcessorCount}x{DeviceInfo.ProcessorMegahertz}hz {DeviceInfo.SystemName}")
            .Append($" RAM: {DeviceInfo.MemoryMegabytes} GPU: {DeviceInfo.GraphicsMegabytes}\n");
        extensions.Call(HiddenMenuExtension.BuildInfo, () => [info]);
        var text = info.ToString(0, info[^1] == '\n' ? info.Length - 1 : info.Length);
        // The last line break was cut off above, so there is one line more than there are breaks:
        // the three built-in lines hold two breaks and take 3 * 30 = 90.
        var height = (text.Count('\n') + 1) * TextLineHeight;
        AddText(text, content, height, top).Tinted(Color.White).Outlined(Color.Black, 1).Aligned(TextAnchor.UpperCenter)
            .FontSize = TextLineHeight;
        return height;
    }

    private float AddControlLines(RectNode content, float top)
    {
        var lines = AddVertical(content);
        var row = AddHorizontal(lines);
        AddButton(row, "Rate app", OpenRateAppURL);
        AddToggle(row, "Test Helper", Stage.Find<TestHelper>() is not null, ToggleTestHelper);
        AddButton(row, "Clear data", Prefs.DeleteAll);
        AddButton(row, "Close", CloseWindow);

        var count = 1;
        var perRow = Screen.Height < Screen.Width ? 7 : 4;
        // Starting as full makes the first module item open a new row instead of joining the fixed
        // controls.
        var inRow = perRow;
        // The arguments are made anew for each method, so each gets a row with room, and only a
        // call that succeeds takes up a place. With 4 per row, five items open two rows, which
        // makes count 3 and the height 3 * 70 = 210.
        extensions.Call(HiddenMenuExtension.Utility, () => [RowWithRoom()], _ => inRow++);
        foreach (var addLine in HiddenInformation.LineMakers)
        {
            Log.Guard(addLine, lines);
            // Counts one line whatever the maker adds, so the height fits only if each adds a
            // single line.
            count++;
        }
        extensions.Call(HiddenMenuExtension.GUILine, () => [lines], _ => count++);

        (lines.Anchor, lines.Pivot) = (Anchor.TopEdge, new(0, 1));
        (lines.AnchoredPosition, lines.SizeDelta) = (new(0, -top), new(0, count * singleControllLineHeight));
        return count * singleControllLineHeight;

        RectNode RowWithRoom()
        {
            if (inRow == perRow)
                (row, inRow, count) = (AddHorizontal(lines), 0, count + 1);
            return row;
        }
    }
}
