using ZideridVelora.Party.Invitation.Items;

namespace ZideridVelora.Party.Invitation.Spraying;

/// <summary>Where the can leaves its dots.</summary>
internal sealed class InvitationSprayArea : InvitationToolArea
{
    [Authored] internal InvitationSprayDot _srcinvitationSprayDot;
    [Authored] internal InvitationSpray _invitationSpray;

    private readonly List<InvitationSprayDot> _dots = [];

    /// <summary>Gives the number of dots so far.</summary>
    public event Action<int>? OnSpawned;

    public InvitationSpray Spray => _invitationSpray;

    public void Spawn(Vector2 point)
    {
        _dots.Add(_srcinvitationSprayDot.Copy(point.WithZ(0), Node));
        OnSpawned?.Invoke(_dots.Count);
    }
}
