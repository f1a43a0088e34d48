/*
 * Links the two instruments to their food panels by events. ShowSkewers on either instrument
 * raises OnNeedShowMeetPanel, which opens the matching panel; OnAllSkewersFull or OnAllFoodInGrill
 * closes both. The events are heard only while this component is enabled, so it must be enabled
 * before ShowSkewers runs or the request is lost.
 */
using ZideridVelora.Picnic.BBQ.Brazier;
using ZideridVelora.Picnic.BBQ.Taps;

namespace ZideridVelora.Picnic.BBQ.Instruments;

/// <summary>Slides in the chosen instrument's bar of food with its hint, and out again once the food is all on.</summary>
internal sealed class MeetPanelController : Component
{
    [Authored] internal SkewerController _skewerController;
    [Authored] internal GrillController _grillController;
    [Authored] internal DefaultMovePanel _grillMeetPanel;
    [Authored] internal DefaultMovePanel _mangalMeetPanel;
    [Authored] internal BrazierController _brazierController;
    [Authored] internal BBQTutirialPointsLoader? _tutirialPointsLoaderGrill;
    [Authored] internal BBQTutirialPointsLoader? _tutirialPointsLoaderMangal;

    public void ShowGrillMeetPanel() => _grillMeetPanel.Show(() => _tutirialPointsLoaderGrill?.InitTutorialPoints());

    public void ShowMangalMeetPanel() => _mangalMeetPanel.Show(() => _tutirialPointsLoaderMangal?.InitTutorialPoints());

    public void HideAllPanel()
    {
        // Both panels and both hints are closed without asking which instrument is in use, so one
        // handler can serve both events.
        _grillMeetPanel.Hide();
        _mangalMeetPanel.Hide();
        _tutirialPointsLoaderGrill?.SetTutorialEnd();
        _tutirialPointsLoaderMangal?.SetTutorialEnd();
    }

    protected override void OnEnable()
    {
        _brazierController.OnNeedShowMeetPanel += ShowMangalMeetPanel;
        _grillController.OnNeedShowMeetPanel += ShowGrillMeetPanel;
        _skewerController.OnAllSkewersFull += HideAllPanel;
        // The grill raises this when the last piece has landed, not when its place is reserved.
        _grillController.OnAllFoodInGrill += HideAllPanel;
    }

    protected override void OnDisable()
    {
        _brazierController.OnNeedShowMeetPanel -= ShowMangalMeetPanel;
        _grillController.OnNeedShowMeetPanel -= ShowGrillMeetPanel;
        _skewerController.OnAllSkewersFull -= HideAllPanel;
        _grillController.OnAllFoodInGrill -= HideAllPanel;
    }
}
