/*
 * Copies the target's position every frame; without a live target the node stays where it is.
 */
namespace ZideridVelora.Common.Components;

/// <summary>Stays on another node.</summary>
internal sealed class TransformFollower : Component
{
    [Authored] public Node? Target { get; set; }

    protected override void OnUpdate()
    {
        if (Target.IsAlive())
            Node.Position = Target.Position;
    }
}
