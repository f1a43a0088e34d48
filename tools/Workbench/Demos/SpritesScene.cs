namespace Workbench.Demos;

/// <summary>Two thousand sprites that drift and spin, for measuring what the engine adds to the cost of drawing them.</summary>
[Scene(Name)]
internal sealed class SpritesScene : SceneDefinition
{
    public const string Name = "EngineSprites";
    public const string Picture = "Game/Common/Look/Interface/app-icon";
    public const int Count = 2000;

    /// <summary>A sprite's side in world units.</summary>
    public const float Side = 0.5f;

    /// <summary>Where a sprite is in the world, and its angle in degrees.</summary>
    public static (Vector2 Position, float Angle) PoseOf(int index, float time) => (
        new(9 * MathF.Sin(index * 0.37f + time * 0.3f), 5 * MathF.Cos(index * 0.71f + time * 0.4f)),
        index * 13 + time * 90);

    protected override void Compose(SceneBuilder scene)
    {
        scene.AddCamera().Background = Color.Hex("#BDE8FF");
        var swarm = scene.Add(new Swarm()).Node;
        var picture = Sprite.Load(Picture);
        for (var index = 0; index < Count; index++)
        {
            swarm.AddSprite(picture).Scaled(Side / picture.Size.X);
        }
    }

    private sealed class Swarm : Component
    {
        protected override void OnUpdate()
        {
            for (var index = 0; index < Node.Children.Count; index++)
            {
                var (position, angle) = PoseOf(index, Clock.Time);
                Node.Children[index].LocalPosition2D = position;
                Node.Children[index].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(angle));
            }
        }
    }
}
