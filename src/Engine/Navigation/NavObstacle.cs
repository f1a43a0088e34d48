namespace Engine.Navigation;

/// <summary>Cuts the colliders on its node, switched on or not, out of the walkable ground.</summary>
public sealed class NavObstacle : Component
{
    protected override void OnEnable()
    {
        NavArea.Obstacles.Add(this);
        NavArea.BakeAll();
    }

    protected override void OnDisable()
    {
        NavArea.Obstacles.Remove(this);
        NavArea.BakeAll();
    }
}
