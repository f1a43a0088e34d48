/*
 * Two click handlers step a target level, and each step updates the name and the fill bar and
 * stores the level in Prefs. The device's own level is written in only two places: OnCreate
 * restores it from Prefs, and OnDisable applies targetLevel. OnEnable starts again from the
 * device's level.
 */
using ZMR.Views;

namespace ZMR.ScreenFitting;

/// <summary>Steps through the quality levels and remembers the choice, which takes effect when the menu closes.</summary>
public class QualitySettingsMenu : Component
{
    private const string LevelKey = "QualitySettingsLevel";

    [Authored] public Label levelName;
    [Authored] public RectNode fillProgress;
    [Authored] public PointerClickHandler increaseLevel;
    [Authored] public PointerClickHandler decreaseLevel;

    public int targetLevel { get; set; }

    /// <summary>The index of the highest level.</summary>
    private static int levelCount => DeviceInfo.QualityNames.Count - 1;

    public void SetLevel(int level)
    {
        // Stops at either end, so a step past the highest or lowest level leaves it where it is.
        targetLevel = Math.Clamp(level, 0, levelCount);
        // With six levels levelCount is 5, so level 2 fills 2 / 5 = 0.4 of the width. A single
        // level would divide 0 by 0 and counts as full instead.
        fillProgress.AnchorMax = new Vector2(levelCount == 0 ? 1 : (float)targetLevel / levelCount, 1);
        levelName.Text = GetLevelName(targetLevel);
        Prefs.SetInt(LevelKey, targetLevel);
    }

    public void IncreaseLevel(PointerEvent? pointer = null) => SetLevel(targetLevel + 1);

    public void DecreseLevel(PointerEvent? pointer = null) => SetLevel(targetLevel - 1);

    public virtual string GetLevelName(int level) => DeviceInfo.QualityNames[level];

    protected override void OnCreate()
    {
        // The device's present level is the default, so it stays when no choice has been stored.
        DeviceInfo.QualityLevel = Prefs.GetInt(LevelKey, DeviceInfo.QualityLevel);
        increaseLevel.OnClick(IncreaseLevel);
        decreaseLevel.OnClick(DecreseLevel);
    }

    protected override void OnEnable() => SetLevel(DeviceInfo.QualityLevel);

    protected override void OnDisable() => DeviceInfo.QualityLevel = targetLevel;
}
