namespace ZideridVelora.Party.Cake.Collection;

/// <summary>Announces that the player wants to add a cake.</summary>
internal sealed class UIButtonCakeAdd : UIButtonBase
{
    static UIButtonCakeAdd() => GameLoop.WasReset += () => OnAdd = null;

    public static event Action? OnAdd;

    public override void ButtonPressed() => OnAdd?.Invoke();
}
