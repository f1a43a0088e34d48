/*
 * Joins one hook, rope and pinata, and keeps the state that says whether the pinata can be hit.
 * During the ride the carousel asks for Show, Blink or Hide on each physics step, and the
 * conditions passed to Enter let through just the changes that are due. After a hit, Show and
 * Blink are refused until Hide has moved the slot to HIDED. Init must come first, since the state
 * changes and the physics step use the pinata it copies.
 */
using ZideridVelora.Common.Lines;

namespace ZideridVelora.Park.Pinata;

internal enum PinataState { HIDED, SHOWED, HITED, BLINK }

/// <summary>A place on the carousel: a hook, a rope and a pinata. One that was hit stays out of play until its next lap.</summary>
internal sealed class PinataInCarousel : Component
{
    private const float ShadowShrinkPerUnit = 0.1f;
    /// <summary>
    /// A greater depth gives a lower order: Z of 2 becomes -20.
    /// </summary>
    private const int OrdersPerDepth = -10;

    [Authored] internal Rope2D _rope;
    [Authored] internal Node _pinataHolder;
    [Authored] internal Node _pinataposition;

    /// <summary>The hook, which is all that the carousel moves.</summary>
    [Authored] internal Node _generalHolder;

    [Authored] internal SpriteRenderer _shadow;
    [Authored] internal SortingGroup _group;
    private PinataHolder _pinata;

    public PinataState State { get; private set; }

    private Pinata Visual => _pinata.visualPinata;

    public void Init(PinataHolder template, Action onCrash)
    {
        _pinata = template.Copy(_pinataposition.Position, _pinataHolder);
        _pinata.Init(Hit, onCrash);
        _rope.Node.Position = _generalHolder.Position;
        // Both ends are set before the rope is generated between them.
        _rope.SetEndRigidbody(_pinata.Rigidbody);
        _rope.GenerateRope();
    }

    /// <summary>The point's depth decides what the slot passes in front of.</summary>
    public void SetPosition(Vector3 point)
    {
        _generalHolder.Position2D = point.XY;
        _group.SortingOrder = (int)(point.Z * OrdersPerDepth);
    }

    public void SetHideState()
    {
        SetStatic();
        Enter(PinataState.HIDED);
    }

    public void SetShowState()
    {
        SetStatic();
        Enter(PinataState.SHOWED);
    }

    public void Show() => Enter(PinataState.SHOWED, when: State is PinataState.HIDED);

    public void Blink() => Enter(PinataState.BLINK, when: State is PinataState.HIDED or PinataState.SHOWED);

    public void Hide() => Enter(PinataState.HIDED, when: State is not PinataState.HIDED);

    public void Hit() => Enter(PinataState.HITED);

    /// <summary>
    /// Kept apart from the rope's release, so that pinatas can be loosed before the tutorial and
    /// ropes after it.
    /// </summary>
    public void SetDynamicPinata() => _pinata.Rigidbody.Kind = BodyKind.Dynamic;

    public void SetDynamicRope() => _rope.SetRopeState(BodyKind.Dynamic);

    public void SetStatic()
    {
        _pinata.Rigidbody.Kind = BodyKind.Static;
        _rope.SetRopeState(BodyKind.Static);
    }

    protected override void OnPhysicsStep()
    {
        var (pinata, shadow) = (_pinata.Node.LocalPosition, _shadow.Node);
        shadow.SetLocalX(pinata.X);
        // A pinata 3 units above its shadow leaves it at 0.7 of full size; the higher, the
        // smaller.
        shadow.SetLocalScale(1 - ShadowShrinkPerUnit * (pinata.Y - shadow.LocalPosition.Y));
    }

    private void Enter(PinataState state, bool when = true)
    {
        if (!when)
            return;
        // HIDED and HITED look the same and both switch the collider off; the state alone tells
        // them apart.
        State = state;
        if (state == PinataState.SHOWED)
            Visual.Show();
        else if (state == PinataState.BLINK)
            Visual.Blink();
        else
            Visual.Hide();
    }
}
