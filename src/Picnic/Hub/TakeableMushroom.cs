/*
 * Takes a mushroom through one round: Init moves it into the hand with its picture for the hand,
 * and UnTake puts it back at zero size, to grow after a wait. isBusy covers the whole round.
 */
using ZideridVelora.Party.Hub.Wishes.Items;

namespace ZideridVelora.Picnic.Hub;

/// <summary>A mushroom to pick. Once it is put down, it grows again in its place.</summary>
internal sealed class TakeableMushroom : TakeableItem
{
    private const float GrowSeconds = 0.5f;
    private const int BehindTheHand = -1;

    [Authored] internal SpriteRenderer _spriteRenderer;
    [Authored] internal Sprite _mushroomInHand;
    [Authored] internal float _grownTime = 6;
    private Sprite? _savedSprite;
    private Routine? _procces;

    /// <summary>From the picking until it has grown again.</summary>
    public bool isBusy { get; private set; }

    public override void Init(Node parent, int sortingOrder, string sortingLayerName)
    {
        MoveInto(parent, BehindTheHand);
        // Saved only once, since a later Init may come while the renderer still shows the picture
        // for the hand.
        _savedSprite ??= _spriteRenderer.Sprite;
        (_spriteRenderer.Sprite, Node.LocalScale, isBusy) = (_mushroomInHand, Vector3.One, true);
    }

    public override void UnTake()
    {
        // Stops an earlier regrowth, so that two never scale the same mushroom.
        _procces?.Stop();
        _procces = StartRoutine(Regrow());
    }

    private IEnumerator Regrow()
    {
        PutBack();
        Node.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(_grownTime);
        // Swapped while the scale is still zero, so the change is not seen.
        _spriteRenderer.Sprite = _savedSprite;
        yield return Node.ScaleTo(DefScale, GrowSeconds).Eased(Ease.OutBack).OwnedBy(this);
        isBusy = false;
    }
}
