namespace ZideridVelora.Picnic.Jump.Player;

/// <summary>The character's sensor: a fall zone starts a fall, and footing met from above ends a jump.</summary>
internal sealed class PicniJumpCollisionChaker : Component, ITriggerListener
{
    /// <summary>The layer of everything that can be stood on.</summary>
    public const int FootingLayer = 18;

    [Authored] internal PlayerJump _player;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<FallPathJump>() is not null)
            _player.FallIntoZone();
        if (other.Node.Layer == FootingLayer && _player.IStartJump && Node.Position.Y > other.Node.Position.Y)
            _player.EndJump();
    }

    public void SetPlayerParent(Node parent) => _player.Node.SetParent(parent);

    public void UnSetPlayerParent() => _player.Node.SetParent(null);
}
