/*
 * Slides the plate to its place and shows one skin at a time, chosen by the index that a skin
 * button reports. It listens to the buttons only while enabled.
 */
namespace ZideridVelora.Party.Cake.Decorating;

/// <summary>The plate under the cake, which takes the skin of the last button pressed.</summary>
internal sealed class CakePlate : Component
{
    [Authored] internal Node[] _plateSkins = [];
    [Authored] internal Node _mainPlate;
    [Authored] internal SkinSelectButton[] _plateSkinsButton = [];
    [Authored] internal ParticleEmitter _pfxOnSkinSelect;

    public void ShowPlate(Action? onShown = null) => _mainPlate.LocalMoveXTo(0, 1).Eased(Ease.InOutSine).OnComplete(onShown).OwnedBy(this);

    public void OnSelectedPlateSkin(int index)
    {
        // An index outside the array gives null, so with 3 skins an index of 3 leaves the plate
        // unchanged, without particles or chime.
        if (_plateSkins.ElementAtOrDefault(index) is not { } chosen)
            return;
        _pfxOnSkinSelect.Play();
        CakeSounds.Chime();
        foreach (var skin in _plateSkins)
            skin.Active = skin == chosen;
    }

    protected override void OnEnable()
    {
        foreach (var button in _plateSkinsButton)
            button.OnSelectedSkin += OnSelectedPlateSkin;
    }

    protected override void OnDisable()
    {
        foreach (var button in _plateSkinsButton)
            button.OnSelectedSkin -= OnSelectedPlateSkin;
    }
}
