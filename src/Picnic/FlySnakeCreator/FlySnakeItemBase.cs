/*
 * Ties a carried piece to its mover: while enabled, each release reported by the mover runs the
 * subclass's overlap test. A subclass announces use through RaiseUsed, since an event can be
 * raised only inside the class that declares it.
 */
namespace ZideridVelora.Picnic.FlySnakeCreator;

/// <summary>A base for a piece that is carried and then tested against what it is let go over.</summary>
internal abstract class FlySnakeItemBase : Component
{
    private const float SoundVolume = 0.9f;

    [Authored] internal Collider myCollider;
    [Authored] internal MoveUIItem moveItem;

    public event Action? OnUsedItem;

    public abstract void OnClick();

    public abstract void TryGetOverlappingTargetCollider();

    public void HideItem() => Node.Active = false;

    public void PlaySound(string sound)
    {
        // Stopping the same sound first makes a quick repeat restart it instead of overlapping.
        AudioController.StopSound(sound, StreamGroup.FX);
        AudioController.PlaySound(sound, StreamGroup.FX, SoundVolume);
    }

    public void ReternItemPosition() => moveItem.ReturnInStartPosFast();

    protected void RaiseUsed() => OnUsedItem?.Invoke();

    protected override void OnEnable() => moveItem.OnTapUp += TryGetOverlappingTargetCollider;

    protected override void OnDisable() => moveItem.OnTapUp -= TryGetOverlappingTargetCollider;
}
