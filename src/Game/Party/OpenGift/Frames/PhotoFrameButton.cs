/*
 * Passes a press to the usable on its node, and raises OnClicked only from the callback given to
 * it, so the lock decides whether the frame is chosen.
 */
namespace ZideridVelora.Party.OpenGift.Frames;

/// <summary>Offers a frame, behind the lock of the usable on its node.</summary>
internal sealed class PhotoFrameButton : UIButtonBase, IUsableParamsHandler
{
    [Authored] internal Image _frameImage;
    [Authored] internal PhotoFrameData _photoFrameData;

    public event Action<PhotoFrameData>? OnClicked;

    private IUsable Usable => field ??= Node.Require<IUsable>();

    /// <summary>
    /// The frame carries its own id, lock and price, so it serves as the parameters itself.
    /// </summary>
    public IUsableItem GetParams() => _photoFrameData;

    public void RefreshUsableElement() => Usable.Refresh();

    public override void ButtonPressed() => Usable.TryToUse(() => OnClicked?.Invoke(_photoFrameData));

    protected override void OnComposed() => _frameImage.Sprite = _photoFrameData.Sprite;

    protected override void OnStart() => RefreshUsableElement();
}
