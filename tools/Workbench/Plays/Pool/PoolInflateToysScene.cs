using ZideridVelora.Pool.InflateToys.Scene;

namespace Workbench.Plays.Pool;

/// <summary>The pump on its own: no hub leads here, so the workbench opens it.</summary>
[Scene(Name)]
internal sealed class PoolInflateToysScene : SceneDefinition
{
    public const string Name = "PoolInflateToys";

    protected override void Compose(SceneBuilder scene) => scene.AddInflateToys(scene.AddSceneKit().Canvas);
}
