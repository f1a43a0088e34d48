/*
 * Throws a shell piece up and fades it once it touches the Floor. Its CoconutBrokenPartsPreset
 * calls Show and ResetToDefault, so the same piece serves break after break.
 */
namespace ZideridVelora.Beach.CoconutCharacter;

/// <summary>A piece of a cracked coconut: it jumps up, falls back on the sand and fades away.</summary>
internal sealed class CoconutBrokenPart : Component, ICollisionListener
{
    private const float JumpImpulse = 10;
    private const float FadeSeconds = 2;

    [Authored] internal Vector2 _defaultLocalPos;
    [Authored] internal RigidBody? _rigidbody2D;
    [Authored] internal SpriteRenderer? _spriteRenderer;

    public void Show()
    {
        Node.Active = true;
        // The impulse is between 2 and 8, so the pieces rise to different heights.
        _rigidbody2D?.AddImpulse(new(0, JumpImpulse * Dice.Range(0.2f, 0.8f)));
        _spriteRenderer?.Color = Color.White;
    }

    public void Disappear()
    {
        if (_spriteRenderer is null)
            return;
        // A piece that bounces starts its fade afresh instead of running two at once.
        _spriteRenderer.Node.KillTweens();
        _spriteRenderer.FadeTo(0, FadeSeconds).OwnedBy(this);
    }

    public void ResetToDefault()
    {
        if (_rigidbody2D is null)
            return;
        // Stopped before alpha returns to 1, or a running fade would dim the piece again.
        _spriteRenderer?.Node.KillTweens();
        Node.LocalPosition = _defaultLocalPos.WithZ(0);
        _rigidbody2D.Velocity = Vector2.Zero;
        Node.Active = false;
        _spriteRenderer?.Alpha = 1;
    }

    void ICollisionListener.OnCollisionEnter(Contact contact)
    {
        if (contact.Other.Node.Get<Floor>() is not null)
            Disappear();
    }
}
