/*
 * Lets frames be tried on the picked photo until the rope button confirms. Choosing a frame calls
 * TryOn, which changes the card straight away; Confirm only closes the panels and completes the
 * state. The card provider has to be set beforehand, since without one TryOn changes no card.
 */
using ZideridVelora.Party.OpenGift.Frames;

namespace ZideridVelora.Party.OpenGift.Steps;

/// <summary>The player tries frames on the picked photo, and keeps one with the rope button.</summary>
internal sealed class SelectPhotoFrame : LevelStateBase
{
    [Authored] internal PhotoFrameSelectionUI _photoFrameSelectionUI;
    private ICurrentPhotoCardProvider? _currentPhotoCardProvider;
    private bool _frameSelected;

    public void SetCurrentPhotoCardProvider(ICurrentPhotoCardProvider provider) => _currentPhotoCardProvider = provider;

    public override void EndStateLogic()
    {
        MoveButtonOnRope.OnClick -= Confirm;
        _photoFrameSelectionUI.OnFrameSelected -= TryOn;
    }

    protected override void StateStartedLogic()
    {
        MoveButtonOnRope.OnClick += Confirm;
        _photoFrameSelectionUI.OnFrameSelected += TryOn;
        _photoFrameSelectionUI.Show();
        PanelCoinsSystem.Instance.Show();
        AudioController.PlayVoice("velora_n_122");
    }

    /// <summary>
    /// The button's event is static and would keep this object subscribed if the scene went before
    /// the state ended. Removing a handler twice does no harm.
    /// </summary>
    protected override void OnDisable() => MoveButtonOnRope.OnClick -= Confirm;

    private void TryOn(PhotoFrameData frame)
    {
        // Only the first frame brings the button up, so nothing can be confirmed through it before
        // a choice; later picks just swap the sprite.
        if (!_frameSelected)
            MoveButtonOnRope.Instance.ShowButton();
        _frameSelected = true;
        _currentPhotoCardProvider?.PhotoCard?.SetFrame(frame.Sprite);
    }

    private void Confirm()
    {
        _photoFrameSelectionUI.Hide();
        PanelCoinsSystem.Instance.Hide();
        MoveButtonOnRope.Instance.HideButton();
        SetCompleteState();
    }
}
