namespace Engine.Scenes;

/// <summary>Makes copies of templates and of live objects. A component stands for its whole node, and its copy is returned.</summary>
public static class Copying
{
    /// <summary>A live copy with the same local pose, under a parent or at the root of the active scene.</summary>
    public static T Copy<T>(this T source, Node? parent = null) where T : SceneObject => Place(source.CopyDormant(), parent);

    /// <summary>A live copy that wakes at a world position.</summary>
    public static T Copy<T>(this T source, Vector3 position, Node? parent = null, Quaternion? rotation = null) where T : SceneObject
    {
        var copy = source.CopyDormant();
        var node = Composing.NodeOf(copy);
        node.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
        if (rotation is { } world)
            node.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * world;
        return Place(copy, parent);
    }

    /// <summary>A copy that is in no scene yet, to be adjusted and then attached.</summary>
    public static T CopyDormant<T>(this T source) where T : SceneObject
    {
        Composition.Finish((object)source);
        return TreeCopier.Copy(source);
    }

    /// <summary>
    /// How many of the delegates that copies have re-bound so far were asked for their method, which in code compiled ahead
    /// to native code makes a table of every method that reflection may call, and keeps it.
    /// </summary>
    public static int DelegatesAskedForTheirMethod => TreeCopier.MethodsAskedOfDelegates;

    private static T Place<T>(T copy, Node? parent) where T : SceneObject
    {
        ((INodeParent?)parent ?? Stage.ActiveScene).AddChild(Composing.NodeOf(copy));
        return copy;
    }
}
