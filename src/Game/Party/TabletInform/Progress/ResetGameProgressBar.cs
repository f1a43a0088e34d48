namespace ZideridVelora.Party.TabletInform.Progress;

/// <summary>Empties the tablet's row of steps when its scene starts.</summary>
internal sealed class ResetGameProgressBar : Component
{
    protected override void OnStart() => TabletGroup.Tablet.GetPage<TabletProgressPage>(TabletPageType.Progress)?.PanelProgress.ResetToDefault();
}
