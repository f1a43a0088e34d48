/*
 * Moves a character in four ways: by a straight tween, by a tween along a curve, by a navigation
 * agent round obstacles, or by the clip's own motion. Each way sets the clip's pace and feeds the
 * animations a velocity, which returns to 0 when the walk ends. The tweened walks share
 * MovementTweener, so a new one kills the last, while the agent and the clip's motion are each
 * watched by a routine. StopMovement ends whichever is under way. SetMovementType chooses the gait
 * whose speed and clip rate the walks read, and OnCreate sets the default one.
 */
namespace ZideridVelora.Characters.Moving;

/// <summary>Walks a character straight, along a path or round obstacles, facing the way it goes.</summary>
internal sealed class CharacterMovement : Component
{
    /// <summary>Nearer its destination than this, a walker no longer turns.</summary>
    private const float SettlingDistance = 0.1f;

    private static readonly Quaternion FacingLeft = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);

    [Authored] internal MovementType _defaultType;
    [Authored] internal List<MovementParam> _movementParams = [];
    private Routine? _ieNavProcess;
    /// <summary>
    /// Watches a walk by the clip's own motion; the field above it watches the agent.
    /// </summary>
    private Routine? _ieProcess;

    /// <summary>These three tell of straight walks only.</summary>
    public event Action? OnMovementStarted, OnMovementUpdate, OnMovementCompleted;

    /// <summary>
    /// A tween put here from outside is killed by the next tweened walk, by MoveToByRoot or by
    /// StopMovement.
    /// </summary>
    public Tween? MovementTweener { get; set; }

    public Character Character => field ??= Node.Require<Character>();

    /// <summary>
    /// Null for a character without an agent. A null isn't kept, so the node is then asked again at
    /// each use.
    /// </summary>
    public NavAgent? NavMeshAgent => field ??= Node.Get<NavAgent>();

    /// <summary>A walk round obstacles is under way.</summary>
    public bool IsWalking { get; private set; }

    public MovementParam CurMovementParam { get => field ??= GaitOf(_defaultType); private set; }

    private CharacterAnimations Animations => Character.CharacterAnimations;

    /// <summary>
    /// Puts the agent's speed back to the gait's own, which drops any factor left by
    /// MoveToBySpeedByNavmesh.
    /// </summary>
    public void SetMovementType(MovementType type)
    {
        CurMovementParam = GaitOf(type);
        NavMeshAgent?.Speed = CurMovementParam.Speed;
        Animations.SetMovementAnimation(type);
        SetPace(1);
    }

    /// <summary>
    /// A target straight above or below counts as lying to the right.
    /// </summary>
    public void RefreshRotation(Vector3 target) => RefreshRotationLookAt(target.X >= Node.Position.X);

    public void RefreshRotationLookAt(bool right) => Node.LocalRotation = right ? Quaternion.Identity : FacingLeft;

    /// <summary>
    /// Sets the flag alone; neither the agent nor the animations are touched.
    /// </summary>
    public void SetWalking(bool walking) => IsWalking = walking;

    public Tween MoveTo(Vector3 target, float duration, Action? onComplete = null)
    {
        // The pace follows from distance and time: 6 units in 3 seconds give 2. A zero duration
        // takes 1 instead of dividing by zero.
        SetPace(duration > 0 ? Vector3.Distance(Node.Position, target) / duration : 1);
        return WalkStraight(target, duration, () =>
        {
            // Before the callback, which may set out on another walk.
            SetPace(1);
            onComplete?.Invoke();
        });
    }

    public Tween MoveTo(Node target, float duration, Action? onComplete = null) => MoveTo(target.Position, duration, onComplete);

    public Tween MoveToBySpeed(Vector3 target, float factor = 1, Action? onComplete = null)
    {
        SetPace(factor);
        // At speed 2 and factor 1.5, 6 units take 6 / 3 = 2 seconds. The factor must be above
        // zero.
        return WalkStraight(target, Vector3.Distance(Node.Position, target) / (CurMovementParam.Speed * factor), onComplete);
    }

    public Tween MoveToBySpeed(Node target, float factor = 1, Action? onComplete = null) =>
        MoveToBySpeed(target.Position, factor, onComplete);

    /// <summary>
    /// The factor alters the clip's pace and not the duration. The three movement events aren't
    /// raised here.
    /// </summary>
    public PathTween MoveByPath(IReadOnlyList<Vector3> points, float duration, Action? onComplete = null, float factor = 1)
    {
        // Kept between updates by the closure below, because on a curve the facing must come from
        // each step and not from the destination.
        var previousX = Node.Position.X;
        SetPace(factor);
        MovementTweener?.Kill();
        var walk = Node.MoveAlong(points, duration, PathType.CatmullRom);
        MovementTweener = walk.Eased(Ease.Linear).OwnedBy(this)
            .OnUpdate(() =>
            {
                Animations.SetVelocity(1);
                FaceAlong(Node.Position.X - previousX);
                previousX = Node.Position.X;
            })
            .OnComplete(() =>
            {
                Animations.SetVelocity(0);
                onComplete?.Invoke();
            });
        return walk;
    }

    /// <summary>Here a greater factor makes the walk last longer, and its steps quicker.</summary>
    public PathTween MoveByPathBySpeed(IReadOnlyList<Vector3> points, float factor = 1, Action? onComplete = null)
    {
        // Pairs each point with the one before it, starting from where the character stands: from
        // x = 0 through 3 and 7 the legs are 3 and 4, so the length is 7.
        var length = points.Prepend(Node.Position).Zip(points, Vector3.Distance).Sum();
        return MoveByPath(points, length / CurMovementParam.Speed * factor, onComplete, factor);
    }

    /// <summary>Watch <see cref="IsWalking"/> for the end. The factor stays on the agent until the next change of gait.</summary>
    public void MoveToBySpeedByNavmesh(Vector3 target, float factor = 1)
    {
        if (NavMeshAgent is not { } agent)
            return;
        // Must come before the area check, which asks the agent whether it stands on walkable
        // ground.
        agent.Enabled = true;
        if (!agent.IsOnArea)
        {
            Log.Info("<color=black>Не НА NavMeshAgent.isOnNavMesh</color>");
            return;
        }

        IsWalking = true;
        Animations.SetWalking(true);
        agent.SetDestination(target.XY);
        agent.IsStopped = false;
        agent.Speed *= factor;
        SetPace(factor);
        // The old routine would otherwise call EndNavigation on its own terms and cut the new walk
        // short.
        _ieNavProcess?.Stop();
        _ieNavProcess = StartRoutine(FollowAgent(agent));
    }

    /// <summary>Lets the clip's own motion carry the character, until it has passed the target's x.</summary>
    public void MoveToByRoot(Vector3 target)
    {
        // Leaves out the gait's AnimMultiplyer, unlike SetPace.
        Animations.SetMovementSpeedMultiplyer(1);
        Animations.SetVelocity(1);
        RefreshRotation(target);
        MovementTweener?.Kill();
        _ieProcess?.Stop();
        _ieProcess = StartRoutine(FollowRoot(target));
    }

    public void StopMovement()
    {
        MovementTweener?.Kill();
        _ieProcess?.Stop();
        _ieNavProcess?.Stop();
        EndNavigation();
    }

    protected override void OnCreate() => SetMovementType(_defaultType);

    // Routines end with the node, and nobody must be left waiting for the walk.
    protected override void OnDisable()
    {
        // If the component alone is disabled, the walk is left to its routine.
        if (IsWalking && !Node.IsActiveInHierarchy)
            EndNavigation();
    }

    /// <summary>
    /// Throws if the gait isn't listed, so _movementParams must hold the default type before
    /// OnCreate runs. Of duplicates, the first counts.
    /// </summary>
    private MovementParam GaitOf(MovementType type) => _movementParams.First(gait => gait.MovementType == type);

    private void SetPace(float factor) => Animations.SetMovementSpeedMultiplyer(CurMovementParam.AnimMultiplyer * factor);

    // A step without progress, as in a pause, must not turn the character round.
    private void FaceAlong(float step)
    {
        if (step != 0)
            RefreshRotationLookAt(step > 0);
    }

    private Tween WalkStraight(Vector3 target, float duration, Action? onComplete)
    {
        RefreshRotation(target);
        MovementTweener?.Kill();
        return MovementTweener = Node.MoveTo(target, duration).Eased(Ease.Linear).OwnedBy(this)
            .OnStart(() => OnMovementStarted?.Invoke())
            .OnUpdate(() =>
            {
                OnMovementUpdate?.Invoke();
                Animations.SetVelocity(1);
            })
            .OnComplete(() =>
            {
                OnMovementCompleted?.Invoke();
                // Comes before the callback, so that the callback finds the character standing and
                // may start another walk.
                Animations.SetVelocity(0);
                onComplete?.Invoke();
            });
    }

    /// <summary>
    /// Waits for the end of a frame before its first look at the agent. Ends when no distance
    /// remains or when the agent is switched off, and either way clears IsWalking.
    /// </summary>
    private IEnumerator FollowAgent(NavAgent agent)
    {
        do
        {
            yield return Wait.EndOfFrame;
            if (agent.RemainingDistance > SettlingDistance)
                FaceAlong(agent.Velocity.X);
            Animations.SetVelocity(agent.Velocity.Length());
        }
        while (agent.IsActiveAndEnabled && agent.RemainingDistance > 0);
        EndNavigation();
    }

    /// <summary>
    /// The agent stays enabled but stopped, until MoveToBySpeedByNavmesh releases it. Also runs for
    /// characters without an agent, through StopMovement.
    /// </summary>
    private void EndNavigation()
    {
        IsWalking = false;
        NavMeshAgent?.IsStopped = true;
        Animations.SetVelocity(0);
        Animations.SetWalking(false);
    }

    private IEnumerator FollowRoot(Vector3 target)
    {
        var previous = Node.Position;
        var (distance, direction) = (Vector3.Distance(previous, target), target.X < previous.X ? -1 : 1);
        do
        {
            // Lifts the character by the last frame's step times the whole distance times the
            // frame time: a step of 0.1 on a walk of 5 units at 0.02 seconds adds 0.01. The first
            // pass adds nothing, as no step has been made.
            Node.Position += Vector3.UnitY * (Vector3.Distance(Node.Position, previous) * distance * Clock.DeltaTime);
            // Taken after the lift, so that the lift doesn't count as part of the next step.
            previous = Node.Position;
            yield return null;
        }
        while ((Node.Position.X - target.X) * direction <= 0);
        // The sign of direction makes one test serve both ways. Walking right to x = 5, the loop
        // goes on at 4 (-1) and at 5 (0), and ends at 5.1.
        StopMovement();
    }
}
