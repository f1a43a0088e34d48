/*
 * Puts a press on a pack's button through the node's IUsable, and only when that calls Announce
 * back are the pack's two selection events raised, the static one first. UILocationBoxHolder
 * listens to the instance event and locks its buttons for a while.
 */
namespace ZideridVelora.Party.LocationDecoration;

/// <summary>The button of one decoration pack.</summary>
internal sealed class UILocationBox : UIButtonBase, IUsableParamsHandler
{
    private const float PunchScale = 1.5f;

    [Authored] internal DecorPackConfig _decorPackConfig;
    [Authored] internal ParticleFromRect _particleFromRect;

    public static event Action<UILocationBox, DecorPackConfig>? OnCathegorySelectedStatic;

    public event Action<UILocationBox, DecorPackConfig>? OnCathegorySelected;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    public IUsableItem GetParams() => _decorPackConfig;

    public void PlayParticle() => _particleFromRect.Animate();

    public override void ButtonPressed() => Usable.TryToUse(Announce);

    protected override void OnComposed() => Node.Name = _decorPackConfig.DecorPackType.ToString();

    protected override void OnStart() => Usable.Refresh();

    private void Announce()
    {
        OnCathegorySelectedStatic?.Invoke(this, _decorPackConfig);
        OnCathegorySelected?.Invoke(this, _decorPackConfig);
        // Jumps to 1.5 times the size and springs back to 1, as the sign that the pick went
        // through.
        Node.ScaleTo(1, 1).From(new Vector3(PunchScale)).Eased(Ease.InElastic).OwnedBy(this);
    }
}
