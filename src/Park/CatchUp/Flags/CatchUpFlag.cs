/*
 * Moves a flag between its place in the scene and a character's right hand. Init hangs it on the
 * hand and fits it to the carrier, and UnTake returns it to the pose that OnStart recorded.
 */
using ZideridVelora.Common.Services;

namespace ZideridVelora.Park.CatchUp.Flags;

/// <summary>A flag that the catcher carries, and gives to a guest who is caught.</summary>
internal sealed class CatchUpFlag : Component, ITakeable
{
    [Authored] internal FlagPosition[] _inHandPositions = [];
    [Authored] internal Vector3 _inHandRotation;
    [Authored] internal Vector2 _inHandScale = Vector2.One;
    private Vector2 _startPosition;
    private Vector3 _startRotation;
    private Vector2 _startScale;

    public void Init(Node parent, int sortingOrder, string sortingLayerName)
    {
        Node.SetParent(parent);
        // The parent needs a HandToCharAdress to name the carrier. If no grip is listed for the
        // carrier's type, the position is left as the change of parent made it.
        var carrier = parent.Require<HandToCharAdress>().Character.CharacterType;
        if (Array.Find(_inHandPositions, grip => grip.type == carrier) is { } grip)
            Node.LocalPosition = grip.inHandPosition.WithZ(0);
        Node.LocalEulerAngles = _inHandRotation;
        Node.LocalScale = _inHandScale.WithZ(1);
    }

    public void UnTake()
    {
        Node.SetParent(null);
        (Node.Position, Node.EulerAngles, Node.LocalScale) = (_startPosition.WithZ(0), _startRotation, _startScale.WithZ(1));
    }

    protected override void OnStart() =>
        (_startPosition, _startRotation, _startScale) = (Node.Position2D, Node.EulerAngles, Node.LocalScale.XY);
}
