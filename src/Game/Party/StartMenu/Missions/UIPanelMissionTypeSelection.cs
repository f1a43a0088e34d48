namespace ZideridVelora.Party.StartMenu.Missions;

/// <summary>The shelf of party types, which always opens at its left end.</summary>
internal sealed class UIPanelMissionTypeSelection : UIPanelBase
{
    [Authored] internal ScrollView _scrollRect;

    protected override void PanelStartShowing() => _scrollRect.NormalizedPosition = _scrollRect.NormalizedPosition with { X = 0 };
}

/// <summary>One party type. The step that listens to it does the rest.</summary>
internal sealed class UIButtonMissionTypeSelection : UIButtonBase
{
    public override void ButtonPressed() { }
}
