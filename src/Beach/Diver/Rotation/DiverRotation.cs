using ZideridVelora.Beach.Diver.Interfaces;
using DiverOfDive = ZideridVelora.Beach.Diver.Diver.Diver;

namespace ZideridVelora.Beach.Diver.Rotation;

/// <summary>
/// Turns the diver toward a sea-floor item before a shot, then shoots: not at all for an item nearly level with it, by a fixed
/// angle for one close by or far below or above, and otherwise toward the item, within 45 degrees.
/// </summary>
internal sealed class DiverRotation
{
    private const float NoTurnAbove = 1.65f;
    private const float NoTurnBelow = -2.55f;
    private const float CloseLeft = -3;
    private const float CloseRight = 2.8f;
    private const float CloseHeight = 3.2f;
    private const float HeadingMinusBelow = -2;
    private const float HeadingPlusAbove = -0.7f;

    // Euler angles come in [0, 360): a tilt past this is a clockwise one, which passes unclamped.
    private const float ClampedUpTo = 100;
    private const float SameScaleSquared = 1e-10f;

    private readonly IDiverRotationService _diver;
    private readonly Node _workingTransform;
    private readonly float _durationOfRotation = 0.5f;
    private readonly Vector3 _fixedLeftRoationVector = new(0, 0, -65);
    private readonly Vector3 _fixedrightRoationVector = new(0, 0, 65);
    private readonly Vector3 _leftDirectionRotationVector = new(0, 0, 45);
    private readonly Vector3 _rightDirectionRotationVector = new(0, 0, -45);
    private readonly float _positiveZRotationClampedVector = 45;
    private readonly float _negativeZRotationClampedVector = -45;
    private Vector3 _rotationVector;
    private Quaternion _rotation = Quaternion.Identity;
    private Tween? _rotationTween;

    public DiverRotation(DiverOfDive diver) : this(diver.Transform, diver) { }

    /// <summary>Works on the diver's root node; the diver tells which way it faces.</summary>
    public DiverRotation(Node diverTransform, IDiverRotationService diver) => (_workingTransform, _diver) = (diverTransform, diver);

    /// <summary>Turns as the item's place asks, then runs the shot; a turn that a newer one replaces drops its shot.</summary>
    public void CheckQuaternionRotationCondition(Vector3 itemPos, Action? shootingAction)
    {
        var diverPos = _workingTransform.Position;
        var yPos = diverPos.Y - itemPos.Y;
        var xPos = diverPos.X - itemPos.X;
        if (CheckForNoRotationCondition(shootingAction, yPos, xPos) || CheckForCloseToItemFixValueRotation(shootingAction, xPos, yPos)
            || CheckForFixedRotationUponUnderItem(shootingAction, yPos, xPos))
            return;
        CheckForRequiredRotation(itemPos, yPos);
        PerformRotate(shootingAction, fixedRotation: false);
    }

    public bool CheckForNoRotationCondition(Action? action, float yPos, float xPos)
    {
        if (yPos is not (>= 0 and <= NoTurnAbove or >= NoTurnBelow and <= 0))
            return false;
        action?.Invoke();
        return true;
    }

    public bool CheckForCloseToItemFixValueRotation(Action? action, float xPos, float yPos)
    {
        if (xPos is < CloseLeft or > CloseRight || yPos is < -CloseHeight or > CloseHeight)
            return false;
        var angle = _diver.IsLookingRight ? _rightDirectionRotationVector.Z : _leftDirectionRotationVector.Z;
        _rotation = AboutZ(angle);
        PerformRotate(action, fixedRotation: false);
        return true;
    }

    public bool CheckForFixedRotationUponUnderItem(Action? action, float yPos, float xPos)
    {
        var facesRight = Vector3.DistanceSquared(_workingTransform.LocalScale, Vector3.One) < SameScaleSquared;
        if (yPos >= NoTurnAbove)
            _rotationVector = facesRight ? _fixedLeftRoationVector : _fixedrightRoationVector;
        else if (yPos <= NoTurnBelow)
            _rotationVector = facesRight ? _fixedrightRoationVector : _fixedLeftRoationVector;
        else
            return false;
        PerformRotate(action, fixedRotation: true);
        return true;
    }

    /// <summary>Aims along the line to an item well above or below; between the two bands the last aim stands.</summary>
    public void CheckForRequiredRotation(Vector3 itemPos, float yPos)
    {
        if (yPos <= HeadingMinusBelow)
            CalculateRotationWhenYHeadingMinus(itemPos);
        else if (yPos > HeadingPlusAbove)
            CalculateRotationWhenYHeadingPlus(itemPos);
    }

    public void CalculateRotationWhenYHeadingMinus(Vector3 itemPos)
    {
        var diverPos = _workingTransform.Position;
        _rotation = AboutZ(MathF.Atan2(itemPos.X - diverPos.X, itemPos.Y - diverPos.Y) * Scalar.ToDegrees);
    }

    public void CalculateRotationWhenYHeadingPlus(Vector3 itemPos)
    {
        var diverPos = _workingTransform.Position;
        _rotation = AboutZ(MathF.Atan2(diverPos.X - itemPos.X, diverPos.Y - itemPos.Y) * Scalar.ToDegrees);
    }

    public void PerformRotate(Action? action, bool fixedRotation)
    {
        _rotationTween?.Kill();
        var target = fixedRotation ? _rotationVector : _rotation.EulerAngles;
        if (!fixedRotation)
            target.Z = ClampZRotation(target.Z);
        PerformRotate(target, action);
    }

    /// <summary>Turns the shorter way to the angles in half a second; a turn already running is left to the newer one.</summary>
    public void PerformRotate(Vector3 degrees, Action? onComplete) =>
        _rotationTween = _workingTransform.RotateTo(degrees, _durationOfRotation, Turn.Shortest).OnComplete(() => onComplete?.Invoke());

    public float ClampZRotation(float z) =>
        z <= ClampedUpTo ? Math.Clamp(z, _negativeZRotationClampedVector, _positiveZRotationClampedVector) : z;

    private static Quaternion AboutZ(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * Scalar.ToRadians);
}
