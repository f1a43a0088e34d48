/*
 * Turns its sparkles on after a delay and, when pressed, locks itself, stops them and fades both
 * of its images over a second.
 */
namespace ZideridVelora.Party.MainMenu;

/// <summary>The main menu's big button, which begins to glitter after a while and fades when pressed.</summary>
internal sealed class PlayButton : UIButtonBase
{
    private const float FadeSeconds = 1;

    [Authored] internal Image _ImageOver;
    [Authored] internal Image _imageCurrent;
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal float _delayShowParticle = 2;
    [Authored] internal AwakeSceneAnalytics? awakeSceneAnalytics;

    public override void ButtonPressed()
    {
        Button.Interactable = false;
        // After a press within the first _delayShowParticle seconds, the pending call would
        // otherwise still turn the sparkles on over a fading button.
        CancelCalls();
        _particleSystem.Stop();
        _ImageOver.FadeTo(0, FadeSeconds).OwnedBy(this);
        _imageCurrent.FadeTo(0, FadeSeconds).OwnedBy(this);
        awakeSceneAnalytics?.Send($"{SceneLoader.GetCurrentScene()}", "PressedPlayButton");
    }

    protected override void OnStart() => CallLater(() => _particleSystem.Node.Active = true, _delayShowParticle);
}
