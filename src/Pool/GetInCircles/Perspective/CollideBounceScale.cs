using ZideridVelora.Common.Services;

namespace ZideridVelora.Pool.GetInCircles.Perspective;

/// <summary>A little bounce of the scale when something on the chosen layers bumps into or passes through its object.</summary>
internal sealed class CollideBounceScale : Component, ICoroutineRunner, ITriggerListener, ICollisionListener
{
    public const float BounceScaleElasticity = 0.8f;
    private const int BounceVibrato = 10;

    [Authored] internal Node _scaleObject;
    [Authored] internal int _workMask;
    [Authored] internal Vector3 _scaleForce = new(0.02f, 0.02f, 0.02f);
    [Authored] internal float _scaleTime = 0.5f;
    private Tween? _scaleTween;

    public void ProcessScale()
    {
        KillTween();
        _scaleTween = _scaleObject.PunchScale(_scaleForce, _scaleTime, BounceVibrato, BounceScaleElasticity).OwnedBy(this);
    }

    public void ProcessLayerTouch(int layer)
    {
        if (Node.IsActiveInHierarchy && _workMask.ContainsLayer(layer))
            ProcessScale();
    }

    /// <summary>Puts the object back at the scale it had before the bounce.</summary>
    public void KillTween()
    {
        if (_scaleTween is null)
            return;
        _scaleTween.Rewind();
        _scaleTween.Kill();
        _scaleTween = null;
    }

    public Routine StartCoroutine(IEnumerator routine) => StartRoutine(routine);

    public void StopCoroutine(Routine? routine) => StopRoutine(routine);

    void ITriggerListener.OnTriggerEnter(Collider other) => ProcessLayerTouch(other.Node.Layer);

    void ICollisionListener.OnCollisionEnter(Contact contact) => ProcessLayerTouch(contact.Other.Node.Layer);

    protected override void OnDisable() => KillTween();
}
