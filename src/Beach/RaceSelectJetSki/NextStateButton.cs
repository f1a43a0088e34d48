namespace ZideridVelora.Beach.RaceSelectJetSki;

/// <summary>A button that asks the running step to move on.</summary>
internal sealed class NextStateButton : Component
{
    static NextStateButton() => GameLoop.WasReset += () => OnButtonClick = null;

    public static event Action? OnButtonClick;

    public void ButtonClick() => OnButtonClick?.Invoke();
}
