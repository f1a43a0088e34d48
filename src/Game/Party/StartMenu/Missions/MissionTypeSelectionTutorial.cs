using ZideridVelora.Common.Spotlight;
using ZideridVelora.Common.Tutorials.Steps;

namespace ZideridVelora.Party.StartMenu.Missions;

/// <summary>Once, on the first launch, lights a party type and taps on it.</summary>
internal sealed class MissionTypeSelectionTutorial : Component
{
    public const string PREFSVAL = "MissionTypeSelectionTutorial";
    private const float DelaySeconds = 1;
    private const float SpotlightSize = 3;
    private const int FingerOrder = 1020;

    [Authored] internal RectNode _rectTransformForTest;
    [Authored] internal RectNode _rectTransformFingerPos;
    [Authored] internal UIPanelBase _uIPanelBase;
    private FingerTutorial? _finger;

    private static bool IsFirstLaunch => UsableItemStore.GetAppLauchCount() == 1;

    private static bool WillPoint => IsFirstLaunch && Prefs.GetInt(PREFSVAL, 0) == 0;

    // Every party begins in this scene, before any other that hints: the hand's rig is built while it loads, and the hand
    // itself where this hint is to show.
    protected override void OnCreate()
    {
        FingerManager.LoadTemplate();
        if (WillPoint)
            FingerManager.MakeReady(hands: 1);
    }

    protected override void OnEnable()
    {
        _uIPanelBase.OnPanelShownFully += Begin;
        _uIPanelBase.OnStartHidePanel += End;
    }

    protected override void OnDisable()
    {
        _uIPanelBase.OnPanelShownFully -= Begin;
        _uIPanelBase.OnStartHidePanel -= End;
    }

    private void Begin()
    {
        if (WillPoint)
        {
            // The hint shows in a second; its pictures are made meanwhile, so that its first frame has them.
            FingerManager.PictureTapAhead();
            Fader.Instance?.PictureHoleAhead(SpotlightSize, MaskFormType.Circle);
            this.Wait(DelaySeconds, Point);
        }
    }

    private void Point()
    {
        Fader.Instance?.SetVisibleMaskToPosition(_rectTransformForTest, SpotlightSize, MaskFormType.Circle);
        _finger = new FingerTutorial(new Tap(_rectTransformFingerPos).SetLoops(Tween.Endless)).Play()
            .ChangeFingerSortingGroup("UI", FingerOrder);
        Prefs.SetInt(PREFSVAL, 1);
        SmallBannerSwitcher.HideAllAndDontNullLast();
    }

    private void End()
    {
        StopAllRoutines();
        if (!IsFirstLaunch)
            return;
        Fader.Instance?.UnFade();
        _finger?.Stop();
        SmallBannerSwitcher.TryLastBannerShow();
    }
}
