/*
 * A press looks up the current scene's successor in DebugGoToNextConfig, switches to it and then
 * hides the tablet and its result panel if there is a tablet group.
 */
using ZideridVelora.Party.TabletInform.Progress;

namespace ZideridVelora.Common.DebugSwitches;

/// <summary>A developer's button that skips to the scene that is listed as this one's next.</summary>
internal sealed class UIButtonGoToSceneFromSO : UIButtonBase
{
    public override void ButtonPressed()
    {
        var current = SceneLoader.GetCurrentScene();
        // A missing config and an unlisted scene both end up as None, so the warning below covers
        // both.
        var next = Catalog.Load<DebugGoToNextConfig>(DebugGoToNextConfig.Path)?.GetNextFor(current) ?? Scenes.None;
        if (next == Scenes.None)
        {
            Log.Warning($"No scene is listed to follow {current}.");
            return;
        }

        SceneLoader.SwitchToScene(next);
        if (TabletGroup.Instance is null)
            return;
        TabletGroup.Tablet.Hide();
        TabletGroup.Tablet.GetPage<TabletProgressPage>(TabletPageType.Progress)?.PanelResult.Hide();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Added in code, so the button hides itself outside debug mode wherever it is placed.
        Node.Add(new DisableOnNonDebugMode());
    }
}
