/*
 * Runs the dressing from the first item to the handover. SetCharacter has to come before the state
 * starts, because everything after it reads the holder. While dressing, each chosen item is
 * equipped, celebrated and passed on through OnEquip. Pressing OK stops the dressing, waits for
 * the celebration, then photographs the character and fades out; behind the fade the new record
 * becomes the order's client and the state completes.
 */
using ZideridVelora.Characters.Dressing;

namespace ZideridVelora.Characters.Creator;

/// <summary>The creator's second step: the new character is dressed, photographed, saved, and made the party's client.</summary>
internal sealed class StateDecoration : LevelStateBase
{
    private const float PhotoDelay = 1.5f;
    private const float FadeSeconds = 1;
    private const int MostItemsReported = 10;
    private const float FourToThreeAspect = 4f / 3;
    private const float AspectTolerance = 0.05f;

    // How much lower the OK button hangs when the banner takes the top right corner.
    private const float RopeBelowBanner = 40;
    private const float RopeBelowBannerFourToThree = 110;

    [Authored] internal ClothesPanelController _clothesPanelController;
    [Authored] internal PhotoCharRoot _photoCharRoot;
    [Authored] internal DecorationTutorial _tutorial;
    [Authored] internal ParticleEmitter _confetti;

    /// <summary>Covers the character's leaving for its portrait.</summary>
    [Authored] internal ParticleEmitter _particleSystem;
    [Authored] internal Vector2 _shown = new(-376, -100);
    [Authored] internal Vector2 _hidden = new(-376, 317);

    private RandomCharCreatorHolder? _charHolder;
    /// <summary>
    /// Where the rope hung before it was first lowered. Each later lowering starts from here, so
    /// the offsets do not add up.
    /// </summary>
    private Vector2? _ropeAt;
    /// <summary>
    /// The pending return from the joy animation to idling. It is stopped before another animation
    /// starts, or it would cut that one short.
    /// </summary>
    private Routine? _returnToIdle;
    private int _clothesSelectedCount;
    private bool _isDressing;
    private Action<SelectionType, ClothesParams>? _onDecorSelected;

    public event Action<RandomCharCreatorHolder, ClothesParams>? OnEquip;
    public event Action<RandomCharCreatorHolder>? OnStartDecorating;

    private RandomCharCreatorHolder Holder => _charHolder ?? throw new InvalidOperationException("There is nobody to dress.");

    /// <summary>
    /// The holder is stored before the event is raised, so a listener may already use it.
    /// </summary>
    public void SetCharacter(RandomCharCreatorHolder holder)
    {
        _charHolder = holder;
        OnStartDecorating?.Invoke(holder);
    }

    /// <summary>
    /// After OK this stops the dressing a second time, which is harmless: the handlers are already
    /// off. It matters when the state ends without OK.
    /// </summary>
    public override void EndStateLogic()
    {
        StopDressing();
        _tutorial.LiftSpotlight();
    }

    protected override void StateStartedLogic()
    {
        _isDressing = true;
        // The side-by-side layout gives the banner the top right corner, so the rope has to move
        // down. Otherwise the banner goes bottom left and the rope stays.
        var isSideBySide = FBRemoteConfig.IsOn(ConfigKey.AB_Suite_fix);
        SmallBannerSwitcher.SmallBannerShow(AdSize.Banner, isSideBySide ? AdPosition.TopRight : AdPosition.BottomLeft);
        if (isSideBySide)
            HangRopeBelowBanner();
        else
            _tutorial.DragPanelDisable();

        // The holder is read when the panel has arrived and not when this line runs.
        _clothesPanelController.ShowPanelCategories(ItemType.Outfits, () => _tutorial.Begin(Holder.Character.CharacterGenderType));
        ListenToItems(true);
        PanelCoinsSystem.Instance.SetCustomShownPos(_shown, _hidden, AnchorPos.TopCenter).Show();
    }

    /// <summary>
    /// The click event belongs to the class and not to one button, so it outlives this component
    /// unless OnDisable lets go of it.
    /// </summary>
    protected override void OnEnable() => MoveButtonOnRope.OnClick += MoveButtonOnRope_OnClick;

    protected override void OnDisable()
    {
        MoveButtonOnRope.OnClick -= MoveButtonOnRope_OnClick;
        StopListeningToItems();
    }

    /// <summary>
    /// Sends only during the first cycle of the first launch; later sessions are left out.
    /// </summary>
    private static void Report(string message)
    {
        if (AwakeSceneAnalytics.GetCycleIndex() <= 1 && UsableItemStore.GetAppLauchCount() <= 1)
            AwakeSceneAnalytics.SendAnalMessage(message);
    }

    private void HangRopeBelowBanner()
    {
        var hook = (RectNode)MoveButtonOnRope.Instance.Node;
        _ropeAt ??= hook.AnchoredPosition;
        // The cast avoids whole-number division. A 1024 × 768 screen gives 1.333 and lowers the
        // rope by 110; 1920 × 1080 gives 1.778, which is 0.44 away, and lowers it by 40.
        var isFourToThree = MathF.Abs((float)Screen.Width / Screen.Height - FourToThreeAspect) < AspectTolerance;
        hook.AnchoredPosition = _ropeAt.Value - new Vector2(0, isFourToThree ? RopeBelowBannerFourToThree : RopeBelowBanner);
    }

    private void E_OnDecorSelected(SelectionType how, ClothesParams clothes)
    {
        Log.Info($"{clothes.ItemSkin} is put on.");
        var character = Holder.Character;
        // JoyRandom starts the animation and returns the seconds to wait before idling. Putting on
        // several items quickly restarts that wait each time.
        StopRoutine(_returnToIdle);
        _returnToIdle = StartRoutine(IEPlayAnimIdleRandom(character.CharacterAnimations.JoyRandom()));
        character.CharacterSkinController.Equip(clothes);
        MoveButtonOnRope.Instance.ShowButton();
        OnEquip?.Invoke(Holder, clothes);
        _tutorial.LeadToOk();

        _clothesSelectedCount++;
        // The ninth item is reported as 9, and the tenth and all later ones as 10+.
        Report($"CharCreateProcess_DecSel_{(_clothesSelectedCount < MostItemsReported ? $"{_clothesSelectedCount}" : "10+")}");
    }

    private IEnumerator IEPlayAnimIdleRandom(float delay)
    {
        yield return Wait.Seconds(delay);
        Holder.Character.CharacterAnimations.Play(new AnimRandomIdleLoop());
    }

    private void MoveButtonOnRope_OnClick()
    {
        // Lets through one press per dressing: StopDressing clears the flag, so a second press
        // cannot take a second portrait.
        if (!_isDressing)
            return;

        // Comes before Celebrate, because it also stops the pending return to idling, which would
        // interrupt the last joy animation.
        StopDressing();
        _tutorial.Finish();
        MoveButtonOnRope.Instance.HideButton();
        PanelCoinsSystem.Instance.Hide();
        Celebrate();
        Node.Get<CharDecorCompleteAction>()?._nextState.ComesNext();
        CallLater(TakePortrait, PhotoDelay);
        Report("CharCreateProcess_BtnOK");
    }

    // The items can still be reached while their panels slide out, and the character is about to be destroyed.
    private void StopDressing()
    {
        _isDressing = false;
        StopListeningToItems();
        StopRoutine(_returnToIdle);
        _clothesPanelController.HideAllPanelsWithClothes();
        _clothesPanelController.HidePanelCategories();
    }

    private void StopListeningToItems() => ListenToItems(false);

    // Through the panels, which hear their buttons first: the room has about a hundred buttons and a dozen panels, and this
    // runs in the frame that the dressing starts.
    private void ListenToItems(bool listen)
    {
        // One delegate is made on first use and kept, so adding and removing across the panels
        // does not create a new one each time.
        var handler = _onDecorSelected ??= E_OnDecorSelected;
        foreach (var panel in _clothesPanelController.AllPanels)
        {
            if (listen)
                panel.OnItemSelected += handler;
            else
                panel.OnItemSelected -= handler;
        }
    }

    private void Celebrate()
    {
        Holder.Character.CharacterAnimations.JoyRandom();
        _confetti.Play();
        AudioController.PlaySound("SFX_image_change_stars", StreamGroup.FX);
    }

    private void TakePortrait()
    {
        // The record is read off while the character still exists, as CreatePhoto destroys the
        // holder's node when it is done.
        var record = Holder.GetAndParseFinalParam();
        // Has to precede CreatePhoto, which moves the holder to the studio; afterwards the puff
        // would take its position from there.
        _particleSystem.Node.SetX(Holder.Node.Position.X);
        _particleSystem.Play();
        AudioController.PlaySound("SFX_whoosh_2", StreamGroup.FX);
        _photoCharRoot.CreatePhoto(Holder, record, Holder.Node.Destroy);
        FakeFade.Instance.DoFade(() => MakeClient(record), FadeSeconds);
    }

    private void MakeClient(RandomCharParam record)
    {
        // Runs from the fade's callback. Saving comes after SetClient, so the stored order
        // includes the new client.
        OrderController.Order.orderParams.SetClient(record);
        OrderCollection.Save(OrderController.Order);
        StartRoutine(HandOver());
    }

    // The client comes in behind the fade a frame after the order is saved: its arrival is a frame's work of its own.
    private IEnumerator HandOver()
    {
        yield return null;
        SetCompleteState();
        EndStateLogic();
    }
}
