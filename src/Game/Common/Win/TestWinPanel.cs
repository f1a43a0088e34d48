/*
 * Polls two keys every frame and drives the panel through UIPanelWin.Instance, so the scene needs
 * a panel that has already woken.
 */
namespace ZideridVelora.Common.Win;

/// <summary>For a developer's scene: S shows the win panel, H hides it.</summary>
internal sealed class TestWinPanel : Component
{
    public static void TestShow() => UIPanelWin.Instance.ShowPanel(() => Log.Info("Нажал_ОК")).SetStarsAndCoinsAuto(Stars.ThreeStars);

    public static void TestHide() => UIPanelWin.Instance.Hide();

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.S))
        {
            TestShow();
            // A panel without a timer element returns null here, and the time is then skipped.
            UIPanelWin.Instance.SetRandomResultText(ResultTextType.Positive).AddContentOnPanel<TimerWinPanelElement>()?.SetTime("846");
        }
        if (Keyboard.WasPressed(Key.H))
            TestHide();
    }
}
