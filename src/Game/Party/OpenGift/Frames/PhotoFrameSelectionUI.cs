/*
 * Merges the clicks of the frame buttons into one event, and shows or hides the panel they lie on.
 */
namespace ZideridVelora.Party.OpenGift.Frames;

/// <summary>The shelf of frames.</summary>
internal sealed class PhotoFrameSelectionUI : Component
{
    [Authored] internal Node _frameButtonsParent;
    [Authored] internal List<PhotoFrameButton> _photoFrameButtons = [];
    [Authored] internal UIPanelBase _framePanel;

    public event Action<PhotoFrameData>? OnFrameSelected;

    public void Show() => _framePanel.Show();

    public void Hide() => _framePanel.Hide();

    /// <summary>
    /// Has to run before OnCreate, which subscribes only to the buttons found here; one added later
    /// would go unheard.
    /// </summary>
    protected override void OnComposed() => _photoFrameButtons = _frameButtonsParent.GetAllInChildren<PhotoFrameButton>();

    protected override void OnCreate() =>
        _photoFrameButtons.ForEach(button => button.OnClicked += frame => OnFrameSelected?.Invoke(frame));
}
