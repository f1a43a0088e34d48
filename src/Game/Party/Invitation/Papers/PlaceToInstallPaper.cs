namespace ZideridVelora.Party.Invitation.Papers;

/// <summary>Where a dragged paper is dropped. It takes one only.</summary>
internal sealed class PlaceToInstallPaper : Component
{
    [Authored] internal Collider _collider;

    public void OnPlace() => _collider.Enabled = false;
}
