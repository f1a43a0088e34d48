/*
 * Enabling the component starts the item's editing at once, without a tap. When the Drawable
 * reports its critical percentage, Complete ends the rubbing, fades the full picture in and tells
 * the listeners.
 */
using ZideridVelora.Common.Drawing;

namespace ZideridVelora.Party.Decoration.Editing;

/// <summary>The item is rubbed free; when most of it shows, the whole picture fades in.</summary>
internal sealed class EraserAction : DecorItemActionBase
{
    private const float FadeSeconds = 1;

    [Authored] internal Drawable _mainImage;
    [Authored] internal ParticleEmitter? _particleSystem;
    [Authored] internal SpriteRenderer _fullSprite;

    public event Action? OnEraseCompleted;

    public Drawable Drawable => _mainImage;

    protected override void OnStart()
    {
        _fullSprite.Alpha = 0;
        _mainImage.OnCriticalPercentageReached += Complete;
    }

    protected override void CustomOnEnable() => InvitationDecorItem.StartEdit();

    protected override void StopEdit() => _mainImage.Enabled = false;

    private void Complete()
    {
        _mainImage.OnCriticalPercentageReached -= Complete;
        _particleSystem?.Play();
        // Calls this class's own hook, which only disables the drawable; it does not end the
        // item's editing.
        StopEdit();
        _fullSprite.FadeTo(1, FadeSeconds).OwnedBy(this);
        OnEraseCompleted?.Invoke();
    }
}
