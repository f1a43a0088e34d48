/*
 * Sequences one round of the game through the objects it holds. A chosen character opens the
 * pinata selector, whose callback fills the carousel and shows the rope button; pressing that
 * starts a timed routine that clears the panels, walks the character on, sets the pinatas loose
 * and enables the kick buttons. The carousel reports a broken pinata through Finish, which brings
 * the win panel after a delay. CharacterController reaches this object through Instance, so that
 * must be set before a character is picked.
 */
using ZideridVelora.Park.Selection;

namespace ZideridVelora.Park.Pinata;

/// <summary>Runs the pinata game: the two picks, the start, and the win when the first pinata breaks.</summary>
internal sealed class ParkPinataController : BaseGameController
{
    private const float RopeSeconds = 0.5f;
    /// <summary>
    /// Outlasts the character's 2-second walk by a second, so the character has arrived before the
    /// pinatas are set loose.
    /// </summary>
    private const float WalkOnSeconds = 3;
    private const float ButtonsSeconds = 2;
    /// <summary>
    /// The broken pinata flies and shakes for 2 seconds before it opens, which leaves 1.5 to see
    /// the gift.
    /// </summary>
    private const float CrashSeconds = 3.5f;

    [Authored] internal SelecterHolderManySelected _pinataSelecter;
    [Authored] internal CharacterController _char;
    [Authored] internal Carosel _carousel;
    [Authored] internal PinataHiter _hiter;
    [Authored] internal UIController _uiController;
    [Authored] internal PanelCoinsSystem _panelCoinsSystem;
    [Authored] internal PinataTutorialController _tutorialController;
    [Authored] internal bool _isTutorial = true;
    private int _pinatesLeft;
    private bool _finishAleradyLauched;

    public static event Action? OnFinish;

    public static ParkPinataController Instance { get; private set; }

    public PinataHiter Hiter => _hiter;

    public void CharacterSelected()
    {
        _pinataSelecter.Show();
        _pinataSelecter.Init(CarouselSpawn);
        MoveButtonOnRope.OnClick += OnRope;
    }

    /// <summary>For a game that ends only when every pinata is broken.</summary>
    public void PinataCrash()
    {
        if (--_pinatesLeft < 1)
            Finish();
    }

    protected override void OnCreate()
    {
        if (Instance.IsAlive())
            Node.Destroy();
        else
            Instance = this;
    }

    /// <summary>
    /// The event is static and could otherwise still call a disabled controller; removing a handler
    /// that has already gone does nothing.
    /// </summary>
    protected override void OnDisable() => MoveButtonOnRope.OnClick -= OnRope;

    private void CarouselSpawn()
    {
        MoveButtonOnRope.Instance.ShowButton();
        _carousel.Init([.. _pinataSelecter.selectedItem.Select(item => item.GetPref<PinataHolder>()!)], Finish);
    }

    private void OnRope()
    {
        MoveButtonOnRope.OnClick -= OnRope;
        // A late pick would bring the rope button back for good.
        _pinataSelecter.items.ForEach(item => item.StopSelected());
        StartRoutine(IeStart());
    }

    private IEnumerator IeStart()
    {
        _pinatesLeft = _carousel.PinataNumb;
        yield return Wait.Seconds(RopeSeconds);
        AudioController.PlayVoice("velora_n_28");
        MoveButtonOnRope.Instance.HideButton();
        _panelCoinsSystem.Hide();
        _pinataSelecter.Hide();
        _char.WalkOn();
        yield return Wait.Seconds(WalkOnSeconds);
        Spawn();
        yield return Wait.Seconds(ButtonsSeconds);
        _uiController.EnableButtons();
    }

    private void Spawn()
    {
        _uiController.ShowButs();
        _carousel.CarouselSetDynamicPinata();
        // With the tutorial on, the ropes stay static and the ride waits until the tutorial calls
        // back.
        if (_isTutorial)
            _tutorialController.StartTutorial(StartMoveCarousel);
        else
            StartMoveCarousel();
    }

    private void StartMoveCarousel()
    {
        _carousel.CarouselSetDynamicRope();
        _carousel.CarouselStartRide();
    }

    private void Finish()
    {
        // A second break during the delay must not bring a second win panel.
        if (_finishAleradyLauched)
            return;
        _finishAleradyLauched = true;
        CallLater(ShowWinPanel, CrashSeconds, realTime: true);
    }

    private void ShowWinPanel()
    {
        _uiController.HideButs();
        OnFinish?.Invoke();
        _panelCoinsSystem.Show();
        UIPanelWin.Instance.ShowPanel(UIController.BackToPark).SetStarsAndCoinsAuto(Stars.ThreeStars);
    }
}
