namespace ZideridVelora.Party.Invitation.Saved;

/// <summary>Asks for a new card.</summary>
internal sealed class UIButtonInvAdd : UIButtonBase
{
    public static event Action? OnAdd;

    public override void ButtonPressed() => OnAdd?.Invoke();
}
