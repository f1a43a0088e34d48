namespace ZideridVelora.Common.Ui;

/// <summary>Plays one of some sounds when the game button on its node is pressed.</summary>
internal sealed class UIButtonClickSound : Component
{
    [Authored] internal List<string> _sounds = [];

    protected override void OnEnable() => Node.Require<UIButtonBase>().OnButtonPressed += Play;

    protected override void OnDisable() => Node.Get<UIButtonBase>()?.OnButtonPressed -= Play;

    private void Play(UIButtonBase button)
    {
        if (_sounds.PickRandom() is { } sound)
            AudioController.PlaySound(sound, StreamGroup.FX);
    }
}
