/*
 * Takes one panel entry from shadow to lit. Construct comes first: it finds the background image
 * on the entry's own node, takes the kind and picture from the data, and sets the shadow colour
 * with the stars off. Activate then colours and bounces the picture, and leaves the shell, the
 * stars and IsLit until that has finished.
 */
using ZideridVelora.Beach.Diver.Interfaces;
using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.Showcase;

/// <summary>One kind of the level on the showcase: a shadow until it is found, then lit, on an open shell, with stars.</summary>
internal sealed class ItemUI : UiComponent
{
    [Authored] internal Image _itemImage;
    [Authored] internal ParticleEmitter _stars;
    [Authored] internal Sprite _openedBackgroundSprite;
    [Authored] internal Color _notFoundColour = new(0.2f, 0.3f, 0.45f, 0.45f);

    private readonly float _endAlphaOfItem = 1;
    /// <summary>
    /// Colour and bounce both last this long and are joined, so together they take 0.4 seconds, not
    /// 0.8.
    /// </summary>
    private readonly float _durationOfActivationTween = 0.4f;
    private readonly Vector3 _pucnScaleVectorForItem = new(0.5f);
    private Image? _backgroundStatusPicture;

    public BeachItemType ItemType { get; private set; }

    public bool IsLit { get; private set; }

    public RectNode ItemImageRectTransform => _itemImage.RectNode;

    public void Construct(BeachItemData data)
    {
        _backgroundStatusPicture = Node.Require<Image>();
        ItemType = data.ItemType;
        _itemImage.Sprite = data.ItemSprite;
        Node.Active = true;
        _itemImage.Color = _notFoundColour;
        _stars.Node.Active = false;
    }

    public void HandleItemState(bool found)
    {
        if (found)
            Activate();
        else
            _itemImage.Color = _notFoundColour;
    }

    /// <summary>The shadow fills with colour as it bounces, and the shell opens under it.</summary>
    public void Activate() =>
        Tween.Sequence()
            .Append(_itemImage.ColorTo(Color.White with { A = _endAlphaOfItem }, _durationOfActivationTween))
            .Join(ItemImageRectTransform.PunchScale(_pucnScaleVectorForItem, _durationOfActivationTween, vibrato: 10, elasticity: 1))
            .OnComplete(() =>
            {
                // The background is found in Construct; an entry activated without it would throw
                // here.
                _backgroundStatusPicture!.Sprite = _openedBackgroundSprite;
                _stars.Node.Active = true;
                _stars.Play();
                // Becomes true about 0.4 seconds after Activate is called, not at the call.
                IsLit = true;
            })
            .OwnedBy(this);
}
