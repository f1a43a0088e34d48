/*
 * Duplicates a node tree in two passes. Copy takes an idle copier, or makes one, and CopyNode
 * recursively builds blank nodes and components, noting each source and its counterpart in
 * _copies. Only then does it run each component's CopyPlan, which gets the copier so that values
 * can go through Map. Map looks in _copies first, then chooses by kind of value, and its helpers
 * call back into it for nested values. _copies and _components hold the state of one copy, so they
 * must be empty before a copier is used again.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// Copies one tree. References into the tree are pointed at the copy, also inside lists, dictionaries, tuples, delegates and
/// objects that have authored members of their own; everything else, assets above all, is shared.
/// </summary>
internal sealed class TreeCopier
{
    /// <summary>
    /// Both visibilities are needed: MemberwiseClone is protected, ValueTuple keeps its items in
    /// public fields and Tuple in private ones.
    /// </summary>
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>A copier that grew past this many objects is not kept for the next copy.</summary>
    private const int MostKept = 4096;

    /// <summary>
    /// The delegate has no bound target, so its first argument becomes the object to clone. No
    /// constructor runs, and a boxed struct yields a new box.
    /// </summary>
    private static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Instance)!.CreateDelegate<Func<object, object>>();

    /// <summary>Copiers between copies, with their room; a copy may be made inside another, from a setter.</summary>
    [ThreadStatic] private static Stack<TreeCopier>? _spare;

    /// <summary>The fields of tuples and of the objects that lambdas keep what they capture in.</summary>
    private static readonly Dictionary<Type, FieldInfo[]> _fieldsByType = [];

    /// <summary>
    /// Keys compare by reference, because two records or tuples with equal contents are still
    /// separate objects and need separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Filled by CopyNode in tree order, a node's own components before those of its children, and
    /// worked through once the tree is complete.
    /// </summary>
    private readonly List<(Component From, Component To, CopyPlan Plan)> _components = [];

    public static T Copy<T>(T source) where T : SceneObject
    {
        // The copier in use is off the stack, so a copy started from within this one gets another
        // and can't disturb the lists being walked here. The stack is made on demand because a
        // thread-static initializer would run on one thread only.
        var copier = (_spare ??= []).TryPop(out var spare) ? spare : new TreeCopier();
        try
        {
            copier.CopyNode(Composing.NodeOf(source));
            // Waits until all counterparts exist: a component on the first node may refer to one
            // on the last, and Map would otherwise leave that reference pointing into the source
            // tree.
            foreach (var (from, to, plan) in copier._components)
                plan.Copy(from, to, copier);
            return (T)copier._copies[source];
        }
        finally
        {
            // Runs after a failed copy too, so no half-filled state is reused. With 4096 entries
            // the copier is kept, with 4097 it is dropped; records, tuples and closures count as
            // well as nodes and components.
            if (copier._copies.Count <= MostKept)
            {
                copier._copies.Clear();
                copier._components.Clear();
                _spare!.Push(copier);
            }
        }
    }

    private Node CopyNode(Node source)
    {
        var copy = source.CreateBlank();
        (copy.Name, copy.Tag, copy.Layer, copy.Active) = (source.Name, source.Tag, source.Layer, source.Active);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (source.LocalPosition, source.LocalRotation, source.LocalScale);
        copy.IsComposed = true;
        copy.MakeRoom(source.Children.Count, source.Components.Length);
        _copies[source] = copy;
        foreach (var component in source.Components)
        {
            // A destroyed component on a living node is left out: of three with one destroyed, two
            // are copied. If the node itself is destroyed its components are kept, or copying a
            // destroyed tree would give bare nodes.
            if (component.IsDestroyed && !source.IsDestroyed)
                continue;
            var plan = CopyPlan.Of(component.ReflectedType);
            var blank = copy.Add(plan.CreateBlank());
            blank.IsComposed = true;
            _copies[component] = blank;
            _components.Add((component, blank, plan));
        }
        for (var i = 0; i < source.Children.Count; i++)
        {
            // The same rule as for components, applied to children. A skipped child takes
            // everything below it along, and references to those objects stay as they were.
            if (source.Children[i] is var child && (!child.IsDestroyed || source.IsDestroyed))
                copy.Adopt(CopyNode(child));
        }
        return copy;
    }

    /// <summary>What a member's value is in the copy: the copy of what it refers to in the tree, or else what it was.</summary>
    internal object? Map(object? value) => value switch
    {
        null or string or Enum or ConfigAsset => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        SceneObject => value,
        Array { Rank: 1 } array => MapArray(array),
        IList list when IsGeneric(value, typeof(List<>)) => MapList(list),
        IDictionary table when IsGeneric(value, typeof(Dictionary<,>)) => MapTable(table),
        Delegate { HasSingleTarget: true } handler => MapHandler(handler),
        Delegate handlers => Delegate.Combine([.. handlers.GetInvocationList().Select(MapHandler)]),
        ITuple => MapFields(value),
        _ when AuthoredMember.Of(value.GetType()).Length > 0 => MapRecord(value),
        _ => value,
    };

    /// <summary>
    /// Matches the exact type only. A class derived from List or Dictionary fails the test and
    /// falls to the later cases of Map.
    /// </summary>
    private static bool IsGeneric(object value, Type definition) =>
        value.GetType().IsGenericType && value.GetType().GetGenericTypeDefinition() == definition;

    private Array MapArray(Array array)
    {
        // The clone keeps the element type and length, and each slot is then overwritten with its
        // mapped value. Arrays aren't entered in _copies, so two members that share one array each
        // get their own.
        var copy = (Array)array.Clone();
        for (var i = 0; i < copy.Length; i++)
            copy.SetValue(Map(array.GetValue(i)), i);
        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Lists made by the game's code keep the constructor that made them, kept below.")]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(List<>))]
    private IList MapList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        foreach (var item in list)
            copy.Add(Map(item));
        return copy;
    }

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "Tables made by the game's code keep the constructor that made them, kept below.")]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor, typeof(Dictionary<,>))]
    private IDictionary MapTable(IDictionary table)
    {
        var copy = (IDictionary)Activator.CreateInstance(table.GetType())!;
        // Keys are mapped too, so a table keyed by nodes of the tree ends up keyed by their
        // copies.
        foreach (DictionaryEntry entry in table)
            copy.Add(Map(entry.Key)!, Map(entry.Value));
        return copy;
    }

    // Only the game's own types have authored members, and the game's assemblies are trimming roots, kept whole.
    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = "A type with authored members is one of the game's, which trimming keeps whole.")]
    private object MapRecord(object record)
    {
        // Entered in _copies before its members are filled, so that a record leading back to
        // itself finds this copy instead of recursing without end.
        var copy = _copies[record] = ShallowCopy(record);
        CopyPlan.Of(record.GetType()).Copy(record, copy, this);
        return copy;
    }

    private Delegate MapHandler(Delegate handler)
    {
        // A delegate to a static method has no target, so there is nothing to point elsewhere.
        if (handler.Target is not { } target)
            return handler;
        var mapped = IsClosure(target) ? MapFields(target) : Map(target);
        // An unchanged target keeps the same delegate. A handler on a component of the tree is
        // bound to that component's copy, while one on an object outside stays shared.
        return mapped == target ? handler : Delegate.CreateDelegate(handler.GetType(), mapped, handler.Method);
    }

    // The objects that lambdas keep what they capture in are the game's own, and the game's assemblies are trimming roots, kept
    // whole; the tuples' fields are kept by the dependencies named here.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Closures are the game's, kept whole; tuples' fields are kept below.")]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,,,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(ValueTuple<,,,,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,,,,,,>))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.NonPublicFields, typeof(Tuple<,,,,,,,>))]
    private static FieldInfo[] FieldsOf(Type type)
    {
        // GetFields leaves out private fields of base classes, which loses nothing here, since
        // tuples and closures inherit no fields.
        if (!_fieldsByType.TryGetValue(type, out var fields))
            _fieldsByType[type] = fields = type.GetFields(Instance);
        return fields;
    }

    private static bool IsClosure(object value) => value.GetType().IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    private object MapFields(object holder)
    {
        // Two lambdas that captured the same variables share one closure; finding the first copy
        // here lets their copies share one too.
        if (_copies.TryGetValue(holder, out var copy))
            return copy;
        copy = _copies[holder] = ShallowCopy(holder);
        foreach (var field in FieldsOf(holder.GetType()))
        {
            var value = field.GetValue(holder);
            // A closure held by another, as with nested scopes, goes straight to MapFields,
            // because Map has no case for closures. A captured component goes through Map and
            // becomes its copy. For a value tuple, SetValue writes into the new box.
            field.SetValue(copy, value is not null && IsClosure(value) ? MapFields(value) : Map(value));
        }
        return copy;
    }
}
