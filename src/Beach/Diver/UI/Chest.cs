/*
 * Slides the HUD chest in and out and keeps its picture, treasure and shine in step with found
 * items in flight. Init must run first: it fetches the image that HandleChestState draws on and
 * subscribes to BeachItem's two events. A start event then opens the chest and hangs the trail on
 * the item; a finish event shuts it and starts a bounce that ends in hearts. Show and
 * ShowForFoundItemsAppearance share one slide tween, so a later call replaces a slide still
 * running.
 */
using ZideridVelora.Beach.Diver.Sound;
using ZideridVelora.Beach.Diver.Items;

namespace ZideridVelora.Beach.Diver.UI;

/// <summary>
/// The treasure chest in the HUD. It opens while a found item flies to it, shuts and bounces when the item arrives, and
/// from the first arrival on shows its gleaming treasure whenever it is open.
/// </summary>
internal sealed class Chest : UiComponent
{
    private const float DurationOfMove = 0.4f;
    private const float AnimScaleTime = 0.3f;
    private const float DurationOfScale = 0.2f;
    private const float PunchScaleDuration = 0.15f;
    private const float DurationOfShowMove = 0.5f;
    private const float HeartPoofSeconds = 1.5f;
    private static readonly Vector3 ScaleAnimVector = new(1.5f);
    private static readonly Vector3 PunchScaleVector = new(0.4f);
    private static readonly Vector2 AnchorPos = new(0.5f, 0);
    private static readonly Vector2 UpdatedHiddenPos = new(0, -637);
    private static readonly Vector2 HiddenPosForItemAppearance = new(0, -535);
    private static readonly Vector3 ScaleVectorForItemAppearance = new(2.5f);

    [Authored] internal RectNode _itemPanelPos;
    [Authored] internal RectNode _heartPoofParticle;
    [Authored] internal ParticleEmitter _followParticle;
    [Authored] internal List<RectNode> _shineParticle = [];
    [Authored] internal RectNode _treasures;
    [Authored] internal Sprite _openedSprite;
    /// <summary>
    /// ShowForFoundItemsAppearance overwrites this, because the anchors it sets give the old offset
    /// another meaning.
    /// </summary>
    [Authored] internal Vector2 _hiddenPos = new(331, 231);
    [Authored] internal Vector2 _showedPos = new(-20, 231);
    private Image _image;
    private Sprite? _closedSprite;
    private bool _chestWithItems;
    private bool _isListening;
    private Tween? _move;
    private Tween? _bounce;

    public RectNode RectTransform => RectNode;

    public bool IsOpened { get; private set; }

    public void Init()
    {
        _image = Node.Require<Image>();
        // Taken on the first call only, since a repeated Init may find the opened sprite on the
        // image.
        _closedSprite ??= _image.Sprite;
        Show(false);
        HandleChestState(false);
        // A second subscription would run both handlers twice per item, so a repeated Init stops
        // here until OnDisable clears the flag.
        if (_isListening)
            return;
        BeachItem.OnStartOfFoundMove += ResponseToStartOfFoundMove;
        BeachItem.OnFinishOfFoundMove += ResponseToFinishOfFoundMove;
        _isListening = true;
    }

    public void Show(bool show)
    {
        _move?.Kill();
        _move = RectNode.AnchoredMoveTo(show ? _showedPos : _hiddenPos, DurationOfMove).OwnedBy(this);
    }

    public void HandleChestState(bool opened)
    {
        IsOpened = opened;
        _image.Sprite = opened ? _openedSprite : _closedSprite;
        // Before the first arrival the chest opens empty; afterwards the same call also switches
        // on the treasure and the shine.
        var gleams = opened && _chestWithItems;
        _treasures.Active = gleams;
        foreach (var shine in _shineParticle)
            shine.Active = gleams;
    }

    /// <summary>At the end of a dive: the chest rises to the middle of the screen, grows, pops open, and then the action runs.</summary>
    public void ShowForFoundItemsAppearance(Action onComplete)
    {
        _move?.Kill();
        // Anchors and pivot change before the position, because the position is measured from
        // them: (0, -535) now counts from the bottom middle.
        RectNode.AnchorMin = RectNode.AnchorMax = RectNode.Pivot = AnchorPos;
        RectNode.AnchoredPosition = HiddenPosForItemAppearance;
        _hiddenPos = UpdatedHiddenPos;
        _move = Tween.Sequence()
            .Append(RectNode.AnchoredMoveTo(_itemPanelPos.AnchoredPosition, DurationOfShowMove))
            .Append(RectNode.ScaleTo(ScaleVectorForItemAppearance, DurationOfScale))
            .AppendCallback(BeachDiverAudioManager.PlayOpenChestSound)
            .Append(RectNode.PunchScale(PunchScaleVector, PunchScaleDuration, vibrato: 10, elasticity: 1))
            .OnComplete(() =>
            {
                HandleChestState(true);
                onComplete();
            })
            .OwnedBy(this);
    }

    /// <summary>A found item sets off towards the chest: its trail follows it, and the chest opens.</summary>
    public void ResponseToStartOfFoundMove(Node item)
    {
        // Zeroing the local position after the parenting puts the trail on the item's own origin.
        _followParticle.Node.SetParent(item, keepWorldPose: false);
        _followParticle.Node.LocalPosition = Vector3.Zero;
        _followParticle.Play();
        HandleChestState(true);
    }

    /// <summary>The item is in: the chest shuts and bounces for joy.</summary>
    public void ResponseToFinishOfFoundMove()
    {
        HandleChestState(false);
        _followParticle.Stop();
        _followParticle.Node.SetParent(null);
        // The chest is already shut here, so this shows only at the next opening.
        _chestWithItems = true;
        _bounce?.Kill();
        // A killed bounce can leave the chest anywhere between 1 and 1.5, and the next one would
        // return to that size instead of 1.
        RectNode.LocalScale = Vector3.One;
        _bounce = RectNode.ScaleTo(ScaleAnimVector, AnimScaleTime).Yoyo(2).OwnedBy(this).OnComplete(ShowHeartPoof);
    }

    protected override void OnDisable()
    {
        // The events are static and outlive the chest, so its handlers must be taken off; after
        // this only another Init makes it listen again.
        BeachItem.OnStartOfFoundMove -= ResponseToStartOfFoundMove;
        BeachItem.OnFinishOfFoundMove -= ResponseToFinishOfFoundMove;
        _isListening = false;
    }

    private void ShowHeartPoof()
    {
        // If a second item lands 1 second after the first, the earlier call would otherwise hide
        // the new hearts after half a second.
        CancelCalls(HideHeartPoof);
        // The burst plays on being switched on, so a rectangle that is still active has to go off
        // first.
        _heartPoofParticle.Active = false;
        _heartPoofParticle.Active = true;
        CallLater(HideHeartPoof, HeartPoofSeconds, realTime: true);
    }

    private void HideHeartPoof() => _heartPoofParticle.Active = false;
}
