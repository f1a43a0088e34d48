namespace ZideridVelora.Characters.Dressing;

/// <summary>Spares the drawing of a crowded panel while it waits off the screen.</summary>
internal sealed class UndrawnWhileHidden : PanelCompanion
{
    private CanvasGroup Group => field ??= Node.Get<CanvasGroup>() ?? Node.Add(new CanvasGroup());

    protected override void OnStart() => Group.Alpha = Panel.IsShown ? 1 : 0;

    protected override void OnStartShow() => Group.Alpha = 1;

    protected override void OnHidden() => Group.Alpha = 0;
}
