/*
 * Takes the player from choosing a character to swinging the bat. While enabled it listens for a
 * selection, creates the character at the start position and tells ParkPinataController, which
 * later calls WalkOn. The three kicks go through Kick, which uses State as a lock: the swing gets
 * one of PinataHiter's strokes as its callback, and the lock opens when the swing time is over.
 */
namespace ZideridVelora.Park.Pinata;

internal enum CharacterState { IDLE, HIT }

/// <summary>Brings the chosen character in, and turns the kick buttons into one swing at a time.</summary>
internal sealed class CharacterController : Component
{
    private const float WalkSeconds = 2;
    /// <summary>
    /// Long enough for the slowest swing: 0.5 seconds of wind-up and 0.4 of the bat's stroke end at
    /// 0.9, before the next kick is let in.
    /// </summary>
    private const float SwingSeconds = 1.25f;
    private const int PlayingOrder = 120;

    [Authored] internal Node _startPos;
    [Authored] internal Node _scenePos;
    private List<ButtonCirleHide> _circleHiders = [];
    private CharacterPinata? _character;

    public CharacterState State { get; private set; }

    private static PinataHiter Hiter => ParkPinataController.Instance.Hiter;

    public void WalkOn() => _character?.CharacterMovement.MoveTo(_scenePos, WalkSeconds, () =>
    {
        _character.ToIdleState();
        _character.SetSortingOrder(PlayingOrder);
        _character.CharacterMovement.StopMovement();
        _character.Joy();
    });

    public void HayKick() => Kick(character => character.TopKick(Hiter.HayHit));

    public void MidKick() => Kick(character => character.MidKick(Hiter.MidHit));

    public void LowKick() => Kick(character => character.LowKick(Hiter.LowHit));

    protected override void OnEnable()
    {
        // Clears a lock left from before, so kicks are accepted again.
        BackToIdle();
        _circleHiders = Stage.FindAll<ButtonCirleHide>();
        ButtonSelectCharacter.OnSCharSelected += CreateCharacter;
    }

    protected override void OnDisable() => ButtonSelectCharacter.OnSCharSelected -= CreateCharacter;

    private void CreateCharacter(CharacterParamsSO profile, RandomCharParam record)
    {
        PanelCharacterSelector.Instance.Hide();
        // A further pick closes the selector but keeps the first character.
        if (_character is not null)
            return;
        _character = ClientHolder.Instance.CreateOverridedInstanceSync<CharacterPinata>(record);
        _character.Node.Position = _startPos.Position;
        _character.CharacterMovement.RefreshRotation(_scenePos.Position);
        ParkPinataController.Instance.CharacterSelected();
    }

    private void Kick(Action<CharacterPinata> swing)
    {
        // Kicks made during a swing or before a character exists are dropped, not queued.
        if (State == CharacterState.HIT || _character is null)
            return;
        State = CharacterState.HIT;
        _circleHiders.ForEach(cover => cover.Hide());
        swing(_character);
        CallLater(BackToIdle, SwingSeconds, realTime: true);
    }

    private void BackToIdle() => State = CharacterState.IDLE;
}
