namespace ZideridVelora.Party.StartMenu;

/// <summary>Carries the album button, and takes it away when a step starts that needs its corner.</summary>
internal sealed class PanelButtonAlbum : UIPanelBase
{
    [Authored] internal List<LevelStateBase> _hiddenBy = [];

    protected override void OnEnable() => _hiddenBy.ForEach(state => state.OnStateStarted += MakeWay);

    protected override void OnDisable() => _hiddenBy.ForEach(state => state.OnStateStarted -= MakeWay);

    private void MakeWay(LevelStateBase state) => Hide();
}
