/*
 * Builds tweens that animate a node through a pair of closures, one reading a property of the node
 * and one writing it. Vectors, single coordinates and angles go through the factories of Tween,
 * while quaternion turns use a ShapedTween, which computes the value from the starting rotation
 * and the progress. The tween is tied to its node with Targeting before it is returned; for
 * angles, Turning does this after choosing the way round. Scales, punches and shakes work on the
 * node's local properties, though their names don't say so.
 */
namespace Engine.Tweens;

/// <summary>Tweens of a node's position, scale and rotation.</summary>
public static class NodeTweens
{
    /// <summary>
    /// The closures capture the node, not its values, so they read and write its state when the
    /// tween calls them rather than when it is built.
    /// </summary>
    extension(Node node)
    {
        /// <summary>Moves to a point in the world.</summary>
        public ValueTween MoveTo(Vector3 to, float seconds) =>
            Tween.To(() => node.Position, value => node.Position = value, to, seconds).Targeting(node);

        /// <summary>Moves in x and y, leaving z alone.</summary>
        public ValueTween MoveTo(Vector2 to, float seconds) =>
            Tween.To(() => node.Position2D, value => node.Position2D = value, to, seconds).Targeting(node);

        // The offset is first passed as if it were the target, and Relative then makes it a change
        // from the start: from x = 2, an offset of 3 leads to 5. Without that call the node would
        // head for the offset as a point in the world.
        public ValueTween MoveBy(Vector3 offset, float seconds) => node.MoveTo(offset, seconds).Relative();

        // The tween runs on a single number. The setter reads the position anew and replaces only
        // x, so y and z keep what other code has given them meanwhile, and tweens of different
        // axes can run together.
        public ValueTween MoveXTo(float to, float seconds) =>
            Tween.To(() => node.Position.X, x => node.Position = node.Position.WithX(x), to, seconds).Targeting(node);

        public ValueTween MoveYTo(float to, float seconds) =>
            Tween.To(() => node.Position.Y, y => node.Position = node.Position.WithY(y), to, seconds).Targeting(node);

        public ValueTween MoveZTo(float to, float seconds) =>
            Tween.To(() => node.Position.Z, z => node.Position = node.Position.WithZ(z), to, seconds).Targeting(node);

        /// <summary>Hops to a point, each hop rising by a height above the straight line.</summary>
        public Tween JumpTo(Vector3 to, float height, int jumps, float seconds) =>
            Tween.Jump(() => node.Position, value => node.Position = value, to, height, jumps, seconds).Targeting(node);

        /// <summary>Moves through points; a closed path comes back to its start.</summary>
        public PathTween MoveAlong(
            IEnumerable<Vector3> points, float seconds, PathType type = PathType.Linear, bool closed = false) =>
            Tween.Path(() => node.Position, value => node.Position = value, points, seconds, type, closed).Targeting(node);

        /// <summary>Moves to a point in the parent's space.</summary>
        public ValueTween LocalMoveTo(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalPosition, value => node.LocalPosition = value, to, seconds).Targeting(node);

        /// <summary>Moves in x and y, leaving z alone.</summary>
        public ValueTween LocalMoveTo(Vector2 to, float seconds) =>
            Tween.To(() => node.LocalPosition2D, value => node.LocalPosition2D = value, to, seconds).Targeting(node);

        // Works as MoveBy does, but the offset lies along the parent's axes, so a turned or scaled
        // parent changes the direction or distance seen in the world.
        public ValueTween LocalMoveBy(Vector3 offset, float seconds) => node.LocalMoveTo(offset, seconds).Relative();

        // The coordinate is the parent's: under a parent at x = 10 with no turn or scale, a target
        // of 3 ends at 13 in the world, where MoveXTo would end at 3.
        public ValueTween LocalMoveXTo(float to, float seconds) =>
            Tween.To(() => node.LocalPosition.X, x => node.LocalPosition = node.LocalPosition.WithX(x), to, seconds).Targeting(node);

        public ValueTween LocalMoveYTo(float to, float seconds) =>
            Tween.To(() => node.LocalPosition.Y, y => node.LocalPosition = node.LocalPosition.WithY(y), to, seconds).Targeting(node);

        public ValueTween LocalMoveZTo(float to, float seconds) =>
            Tween.To(() => node.LocalPosition.Z, z => node.LocalPosition = node.LocalPosition.WithZ(z), to, seconds).Targeting(node);

        /// <summary>Hops to a point, each hop rising by a height above the straight line.</summary>
        public Tween LocalJumpTo(Vector3 to, float height, int jumps, float seconds) =>
            Tween.Jump(() => node.LocalPosition, value => node.LocalPosition = value, to, height, jumps, seconds).Targeting(node);

        /// <summary>Moves through points; a closed path comes back to its start.</summary>
        public PathTween LocalMoveAlong(
            IEnumerable<Vector3> points, float seconds, PathType type = PathType.Linear, bool closed = false) =>
            Tween.Path(() => node.LocalPosition, value => node.LocalPosition = value, points, seconds, type, closed).Targeting(node);

        // This is the node's own scale; its size in the world also depends on the scales of the
        // nodes above it.
        public ValueTween ScaleTo(Vector3 to, float seconds) =>
            Tween.To(() => node.LocalScale, value => node.LocalScale = value, to, seconds).Targeting(node);

        // One number serves the three axes: 2 becomes (2, 2, 2), which also evens out a node whose
        // axes were scaled differently.
        public ValueTween ScaleTo(float to, float seconds) => node.ScaleTo(new Vector3(to), seconds);

        // Replaces x in a freshly read scale, so it can run beside ScaleYTo, for instance to widen
        // a node while flattening it.
        public ValueTween ScaleXTo(float to, float seconds) =>
            Tween.To(() => node.LocalScale.X, x => node.LocalScale = node.LocalScale.WithX(x), to, seconds).Targeting(node);

        public ValueTween ScaleYTo(float to, float seconds) =>
            Tween.To(() => node.LocalScale.Y, y => node.LocalScale = node.LocalScale.WithY(y), to, seconds).Targeting(node);

        /// <summary>Turns to angles about x, y and z.</summary>
        public ValueTween RotateTo(Vector3 degrees, float seconds, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(() => node.EulerAngles, value => node.EulerAngles = value, degrees, seconds), node, turn);

        /// <summary>Turns to an angle about z, leaving the other two alone.</summary>
        public ValueTween RotateTo(float degrees, float seconds, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(() => node.Angle, value => node.Angle = value, degrees, seconds), node, turn);

        // Slerp follows the shorter arc between two rotations, so there is no Turn to choose here,
        // and a turn beyond 180 degrees can't be expressed. OutQuad is at 0.75 after half the
        // time, so a turn of 90 degrees has then covered 67.5.
        public Tween RotateTo(Quaternion to, float seconds) =>
            new ShapedTween<Quaternion>(() => node.Rotation, value => node.Rotation = value, seconds, Ease.OutQuad,
                (from, progress) => Quaternion.Slerp(from, to, progress)).Targeting(node);

        /// <summary>Turns to angles about x, y and z, in the parent's space.</summary>
        public ValueTween LocalRotateTo(Vector3 degrees, float seconds, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, degrees, seconds), node, turn);

        /// <summary>Turns to an angle about z, leaving the other two alone.</summary>
        public ValueTween LocalRotateTo(float degrees, float seconds, Turn turn = Turn.Shortest) =>
            Turning(Tween.To(() => node.LocalAngle, value => node.LocalAngle = value, degrees, seconds), node, turn);

        // Interpolates as the overload above does, but relative to the parent. The two methods
        // that follow scale the angles by the progress before making a quaternion, because an end
        // rotation alone would lose whole turns: 720 degrees ends where it began, yet passes 360
        // at half progress. They differ in the side of the multiplication: the added turn on the
        // left acts about the world's axes, on the right about the node's own.
        public Tween LocalRotateTo(Quaternion to, float seconds) =>
            new ShapedTween<Quaternion>(() => node.LocalRotation, value => node.LocalRotation = value, seconds, Ease.OutQuad,
                (from, progress) => Quaternion.Slerp(from, to, progress)).Targeting(node);

        /// <summary>Adds a turn of any size about the world's axes.</summary>
        public Tween RotateBy(Vector3 degrees, float seconds) =>
            new ShapedTween<Quaternion>(() => node.Rotation, value => node.Rotation = value, seconds, Ease.OutQuad,
                (from, progress) => Rotations.Euler(degrees * progress) * from).Targeting(node);

        /// <summary>Adds a turn of any size about the node's own axes.</summary>
        public Tween LocalRotateBy(Vector3 degrees, float seconds) =>
            new ShapedTween<Quaternion>(() => node.LocalRotation, value => node.LocalRotation = value, seconds, Ease.OutQuad,
                (from, progress) => from * Rotations.Euler(degrees * progress)).Targeting(node);

        // Works on the local position, unlike MoveTo, so the node still follows its parent
        // meanwhile. The setter writes the whole position, so a move of the same node running at
        // the same time competes with it.
        public Tween PunchPosition(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.LocalPosition, value => node.LocalPosition = value, amount, seconds, vibrato, elasticity)
                .Targeting(node);

        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(() => node.LocalPosition, value => node.LocalPosition = value, strength, seconds, vibrato, randomness, fadeOut)
                .Targeting(node);

        // Gives z a strength of 0 to keep the shake in the plane: 0.5 becomes (0.5, 0.5, 0). Use
        // the vector overload to shake in depth too.
        public Tween ShakePosition(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakePosition(new Vector3(strength, strength, 0), seconds, vibrato, randomness, fadeOut);

        // Writes the same local scale as ScaleTo, so when both run on one node, the later write in
        // a frame replaces the earlier.
        public Tween PunchScale(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.LocalScale, value => node.LocalScale = value, amount, seconds, vibrato, elasticity)
                .Targeting(node);

        public Tween ShakeScale(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(() => node.LocalScale, value => node.LocalScale = value, strength, seconds, vibrato, randomness, fadeOut)
                .Targeting(node);

        // Unlike the single-number ShakePosition, this fills z as well: 0.1 becomes (0.1, 0.1,
        // 0.1).
        public Tween ShakeScale(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakeScale(new Vector3(strength), seconds, vibrato, randomness, fadeOut);

        // Works on the local angles rather than a quaternion, so the amount is in degrees about x,
        // y and z, as for LocalRotateTo.
        public Tween PunchRotation(Vector3 amount, float seconds, int vibrato = 10, float elasticity = 1) =>
            Tween.Punch(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, amount, seconds, vibrato, elasticity)
                .Targeting(node);

        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            Tween.Shake(() => node.LocalEulerAngles, value => node.LocalEulerAngles = value, strength, seconds, vibrato, randomness, fadeOut)
                .Targeting(node);

        // The strength goes to the three angles alike, so a flat node also tilts out of its plane.
        // To shake only its angle about z, pass the vector (0, 0, strength) instead.
        public Tween ShakeRotation(float strength, float seconds, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
            node.ShakeRotation(new Vector3(strength), seconds, vibrato, randomness, fadeOut);
    }

    /// <summary>
    /// Shared last step of the angle overloads, in world and parent space. Angles are plain numbers
    /// to a tween, so the way round has to be set apart from the target: from 350 to 10 is 20
    /// degrees by the shortest way, but 340 backwards through the numbers. Only Turn.Shortest sets
    /// the flag; another value clears it.
    /// </summary>
    private static ValueTween Turning(ValueTween tween, Node node, Turn turn)
    {
        tween.TurnsShortestWay = turn == Turn.Shortest;
        return tween.Targeting(node);
    }
}
