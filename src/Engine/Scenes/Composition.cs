using System.Collections;

namespace Engine.Scenes;

/// <summary>Completes what was authored: runs the composed hooks, then reports references that were left unset.</summary>
internal static class Composition
{
    // Types whose authored members are read at a step of readying a template: the first reading of a type costs about a tenth
    // of a millisecond.
    private const int TypesAStep = 8;

    public static void Finish(params ReadOnlySpan<Node> roots)
    {
        var nodes = new List<Node>();
        foreach (var root in roots)
            CollectFresh(root, nodes);
        if (nodes.Count == 0)
            return;
        var components = nodes.SelectMany(node => node.Components.ToArray()).ToList();
        components.ForEach(RunHook);
        foreach (var component in components)
            Check(component, component, []);
    }

    /// <summary>Completes a template or configuration asset, once.</summary>
    public static void Finish(object? asset)
    {
        switch (asset)
        {
            case Component { Node: null } loose:
                Log.Error($"A {loose.GetType().Name} is referred to but was never added to a node.");
                break;
            case SceneObject target when Composing.NodeOf(target) is { IsComposed: false, Scene: null } node:
                Finish([node.Root]);
                break;
            case ConfigAsset { IsComposed: false } config:
                config.IsComposed = true;
                Log.Guard(config.OnComposed, config);
                Check(config, config, []);
                break;
        }
    }

    /// <summary>Reads the authored members of the tree's component types that are not known yet, so many at each step.</summary>
    public static IEnumerable<object?> LearnTypes(Node root)
    {
        var types = new List<Type>();
        CollectUnknownTypes(root, types);
        for (var i = 0; i < types.Count; i++)
        {
            if (i > 0 && i % TypesAStep == 0)
                yield return null;
            AuthoredMember.Of(types[i]);
        }
    }

    /// <summary>
    /// Looks up, for a tree composed ahead and thrown away, the authored members of its components' types and of the types that
    /// those members are declared with: the first look at a type reflects over it, which its load would otherwise do when it
    /// checks the tree. Nothing is read, run or logged.
    /// </summary>
    public static void DescribeAhead(IEnumerable<Node> roots)
    {
        foreach (var _ in DescribingAhead(roots))
        {
        }
    }

    /// <summary>
    /// Does what <see cref="DescribeAhead"/> does in steps, so many types not known yet at each: the steps change nothing, so
    /// they may stop after any one.
    /// </summary>
    public static IEnumerable<object?> DescribingAhead(IEnumerable<Node> roots)
    {
        HashSet<Type> described = [];
        var pending = new Stack<Type>();
        foreach (var root in roots)
            CollectComponentTypes(root, described, pending);
        var learned = 0;
        while (pending.TryPop(out var type))
        {
            if (!AuthoredMember.IsKnown(type) && learned++ == TypesAStep)
            {
                learned = 1;
                yield return null;
            }
            foreach (var member in AuthoredMember.Of(type))
            {
                var declared = member.Type.IsArray ? member.Type.GetElementType()! : member.Type;
                if (declared.IsGenericType && declared.GetGenericTypeDefinition() == typeof(List<>))
                    declared = declared.GetGenericArguments()[0];
                if (described.Add(declared))
                    pending.Push(declared);
            }
        }
    }

    public static void RunHook(Component component)
    {
        if (component.IsComposed)
            return;
        component.IsComposed = true;
        Log.Guard(static c => c.OnComposed(), component, component);
    }

    private static void CollectUnknownTypes(Node node, List<Type> into)
    {
        foreach (var component in node.Components)
        {
            if (!AuthoredMember.IsKnown(component.GetType()) && !into.Contains(component.GetType()))
                into.Add(component.GetType());
        }
        for (var i = 0; i < node.Children.Count; i++)
            CollectUnknownTypes(node.Children[i], into);
    }

    // Children come first, so that a parent's hook finds them complete.
    private static void CollectFresh(Node node, List<Node> into)
    {
        for (var i = 0; i < node.Children.Count; i++)
            CollectFresh(node.Children[i], into);
        if (node.IsComposed)
            return;
        node.IsComposed = true;
        into.Add(node);
    }

    private static void CollectComponentTypes(Node node, HashSet<Type> described, Stack<Type> into)
    {
        foreach (var component in node.Components)
        {
            if (described.Add(component.GetType()))
                into.Push(component.GetType());
        }
        foreach (var child in node.Children)
            CollectComponentTypes(child, described, into);
    }

    private static void Check(object holder, object owner, List<object> visited)
    {
        foreach (var member in AuthoredMember.Of(holder.GetType()))
        {
            if (member.Get(holder) is { } value)
                Follow(value, owner, visited);
            else if (member.IsRequired)
                Log.Error($"{owner}: the authored reference {holder.GetType().Name}.{member.Name} is not set.");
        }
    }

    private static void Follow(object? value, object owner, List<object> visited)
    {
        if (value is SceneObject or ConfigAsset)
        {
            Finish(value);
        }
        else if (value is IList list)
        {
            foreach (var item in list)
                Follow(item, owner, visited);
        }
        else if (value is not null && AuthoredMember.Of(value.GetType()).Length > 0 && !visited.Contains(value))
        {
            visited.Add(value);
            Check(value, owner, visited);
        }
    }
}
