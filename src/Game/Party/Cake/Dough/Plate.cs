namespace ZideridVelora.Party.Cake.Dough;

/// <summary>The mixing bowl, which feels contacts only while a spoon is held or a step says so.</summary>
internal sealed class Plate : Component
{
    [Authored] internal Collider[] _colliders = [];
    [Authored] internal MoveSprite[] _moveSrite = [];

    public void EnableCollider() => Array.ForEach(_colliders, collider => collider.Enabled = true);

    public void DisableCollider() => Array.ForEach(_colliders, collider => collider.Enabled = false);

    protected override void OnEnable()
    {
        foreach (var spoon in _moveSrite)
        {
            spoon.OnTouchDown += EnableCollider;
            spoon.OnTouchUp += DisableCollider;
        }
    }

    protected override void OnDisable()
    {
        foreach (var spoon in _moveSrite)
        {
            spoon.OnTouchDown -= EnableCollider;
            spoon.OnTouchUp -= DisableCollider;
        }
    }
}
