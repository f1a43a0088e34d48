/*
 * Builds the tree once at start through the subclass's SetupTree, then evaluates from the root,
 * ignoring the status.
 */
namespace ZideridVelora.Common.BehaviorTree;

/// <summary>Evaluates a behaviour tree every frame.</summary>
internal abstract class Tree : Component
{
    private Node? _root;

    protected abstract Node SetupTree();

    protected override void OnStart() => _root = SetupTree();

    protected override void OnUpdate() => _root?.Evaluate();
}
