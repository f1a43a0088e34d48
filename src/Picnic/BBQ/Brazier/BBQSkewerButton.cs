namespace ZideridVelora.Picnic.BBQ.Brazier;

/// <summary>The tap area of one skewer: a press released on it turns that skewer alone.</summary>
internal sealed class BBQSkewerButton : Component, IColliderTap
{
    [Authored] internal int _skewerID;
    [Authored] internal SkewerController _skewerController;
    [Authored] internal Collider _collider;

    public void SetOn() => _collider.Enabled = true;

    public void SetOff() => _collider.Enabled = false;

    void IColliderTap.OnColliderTap() => _skewerController.RotarOneSkewers(_skewerID);

    protected override void OnCreate() => _collider.Enabled = false;
}
