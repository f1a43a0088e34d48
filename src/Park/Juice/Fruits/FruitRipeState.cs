/*
 * Turns a grown seedling into a fruit that can be dragged. Entering leaves the plant standing,
 * pops the fruit up at its ripe place and listens to the ItemMover; from then on HandleHold
 * answers each grab and release. FruitService carries the shared flags: IsDragging is written
 * here, while IsInBasket decides whether a released fruit stays or flies home. Leaving the state
 * ends the listening, so a later release no longer sends the fruit back to its plant.
 */
namespace ZideridVelora.Park.Juice.Fruits;

/// <summary>A fruit on its grown plant. Let go outside the basket, it flies back there.</summary>
internal sealed class FruitRipeState : FruitStateBase
{
    private const int BaseSortingOrder = 1;
    private const int SortingOrderOnTouch = 2;
    private const float RipeScale = 2.3f;
    private const float ScaleTime = 0.35f;
    private const float Punch = 0.35f;
    private const float PunchTime = 0.5f;
    private const float ScaleForParticle = 1.2f;
    private const float DelayForDestroyingParticle = 6;

    [Authored] internal ParticleEmitter _starBurstParticle;
    [Authored] internal Node _grownPlant;
    [Authored] internal Sprite? _ripedShadowSprite;
    [Authored] internal Vector2 _shadowLocalPos;
    [Authored] internal Vector3 _ripePosition;

    public override FruitStates FruitState => FruitStates.Ripe;

    public override void EnterState()
    {
        // Comes first, because a detached plant is not touched when the fruit is shrunk to zero
        // and moved below.
        LeavePlantBehind();
        FruitService.EnableShadow(false);
        Node.LocalScale = Vector3.Zero;
        Tween.Sequence().Append(Node.ScaleTo(RipeScale, ScaleTime)).Append(Node.PunchScale(new(Punch), PunchTime, 10, 1))
            .OwnedBy(this).OnComplete(Celebrate);
        FruitService.SwitchToPolygonCollider();
        FruitService.ChangeSpriteNPos(_stateSprite, _ripePosition);
        // MoveBack needs the ripe place as its home, not the place where the seedling stood.
        ItemMover.UpdateBasePosition(_ripePosition);
        ItemMover.OnClickStart += HandleHold;
        ItemMover.OnSetMovedWithoutClicking += DropIfHeld;
        ParkJuiceAudioManager.PlayPlantAppearingSound();
    }

    public override void ExitState()
    {
        ItemMover.OnClickStart -= HandleHold;
        ItemMover.OnSetMovedWithoutClicking -= DropIfHeld;
    }

    private void LeavePlantBehind()
    {
        _grownPlant.SetParent(null);
        _grownPlant.LocalScale = new(0.5f);
        _grownPlant.Active = true;
        _grownPlant.ScaleTo(1, PunchTime).Eased(Ease.OutBack);
    }

    private void Celebrate()
    {
        var burst = _starBurstParticle.Node;
        burst.SetParent(null);
        burst.LocalScale = new(ScaleForParticle);
        _starBurstParticle.Play();
        // The burst no longer hangs on the fruit, so it has to be destroyed by itself once its 6 s
        // are over.
        _starBurstParticle.Wait(DelayForDestroyingParticle, burst.Destroy);
        FruitService.ChangeShadowSprite(_ripedShadowSprite, _shadowLocalPos);
        // The pop takes 0.35 + 0.5 = 0.85 s, and the fruit may have been grabbed or dropped into
        // the basket meanwhile; then the shadow stays off.
        FruitService.EnableShadow(!FruitService.IsDragging && !FruitService.IsInBasket);
    }

    private void DropIfHeld()
    {
        // Counts as a release only while the fruit is held, so a fruit at rest is not sent flying.
        if (FruitService.IsDragging)
            HandleHold(false);
    }

    private void HandleHold(bool held)
    {
        FruitService.IsDragging = held;
        if (held)
        {
            AudioController.PlaySound("SFX_pop_3", StreamGroup.FX, 0.3f);
            Present(SortingOrderOnTouch, hasShadow: false);
        }
        else if (FruitService.IsInBasket)
        {
            FruitService.ChangeLayer(Physics2DLayerCollision.InBasketFruitLayer);
        }
        else
        {
            FruitService.ChangeLayer(Physics2DLayerCollision.PhotoLayer);
            // The flight home is made on another layer; the fruit layer, the lower sorting order
            // and the shadow return only when it has arrived.
            ItemMover.MoveBack(() => Present(BaseSortingOrder, hasShadow: true));
        }
    }

    private void Present(int order, bool hasShadow)
    {
        FruitService.ChangeLayer(Physics2DLayerCollision.FruitPhysicLayer);
        FruitService.ChangeSortingOrder(SortingLayers.Default, order);
        FruitService.EnableShadow(hasShadow);
    }
}
