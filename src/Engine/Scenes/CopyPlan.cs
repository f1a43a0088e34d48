using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// How the authored members of one type are copied. The first copies go member by member through reflection, and where the
/// runtime can't make code (a build compiled ahead to native code) every copy does. Once a type has been copied a second
/// time, and where the runtime compiles code, a method is made for it on a worker, one type after
/// another, so that no frame waits for the compiler: it reads and writes each member as compiled code would, copies a
/// member that can't hold a reference into the tree as it stands and passes only the others through
/// <see cref="TreeCopier.Map"/>, so that a value is boxed only where a tuple or a struct with authored members needs
/// mapping. Either way the copy comes out the same.
/// </summary>
internal sealed class CopyPlan
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Templates copied once, as scenes' own mostly are, are not worth compiling for.</summary>
    private const int CopiesBeforeCompiling = 2;

    private static readonly MethodInfo MapMethod =
        typeof(TreeCopier).GetMethod(nameof(TreeCopier.Map), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static readonly Dictionary<Type, CopyPlan> _byType = [];

    /// <summary>The last method being compiled; the next waits for it.</summary>
    private static Task _compiling = Task.CompletedTask;

    [DynamicallyAccessedMembers(Component.ReflectedMembers)]
    private readonly Type _type;
    private readonly AuthoredMember[] _members;
    private readonly bool _compiles;
    private Action<object, object, TreeCopier>? _compiled;
    private int _copies;

    private CopyPlan([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type)
    {
        _type = type;
        _members = AuthoredMember.Of(type);
        if (type.IsSubclassOf(typeof(Component)))
            Lifecycle.Learn(type);
        // A property that can't be set fails as it always has, on the reflection path.
        _compiles = RuntimeFeature.IsDynamicCodeSupported && RuntimeFeature.IsDynamicCodeCompiled && !type.IsValueType && _members.Length > 0
            && !_members.Any(member => member.Property is { SetMethod: null });
    }

    private enum Mapping { None, Reference, Boxed }

    /// <summary>Done once the type's own method is made; null until it is asked for, and for a type that gets none.</summary>
    internal Task? Compiling { get; private set; }

    public static CopyPlan Of([DynamicallyAccessedMembers(Component.ReflectedMembers)] Type type)
    {
        if (!_byType.TryGetValue(type, out var plan))
            _byType[type] = plan = new CopyPlan(type);
        return plan;
    }

    /// <summary>A component of the type as its constructor leaves it, which is where a copy starts.</summary>
    public Component CreateBlank() => (Component)Activator.CreateInstance(_type, nonPublic: true)!;

    /// <summary>Sets every authored member of <paramref name="to"/> from <paramref name="from"/>, mapped into the copy.</summary>
    public void Copy(object from, object to, TreeCopier copier)
    {
        if (Volatile.Read(ref _compiled) is { } compiled)
        {
            compiled(from, to, copier);
            return;
        }
        if (++_copies == CopiesBeforeCompiling && _compiles)
            StartCompiling();
        foreach (var member in _members)
            member.Set(to, copier.Map(member.Get(from)));
    }

    private void StartCompiling()
    {
        var mappings = _members.Select(member => MappingOf(member.Type)).ToArray();
        Compiling = _compiling = _compiling.ContinueWith(_ => Log.Guard(() => CompileNow(mappings)), TaskScheduler.Default);
    }

    private void CompileNow(Mapping[] mappings)
    {
        if (RuntimeFeature.IsDynamicCodeSupported)
            Volatile.Write(ref _compiled, Compile(_type, _members, mappings));
    }

    [RequiresDynamicCode("Emits a method for the type.")]
    private static Action<object, object, TreeCopier> Compile(Type type, AuthoredMember[] members, Mapping[] mappings)
    {
        var method = new DynamicMethod($"Copy {type.Name}", null, [typeof(object), typeof(object), typeof(TreeCopier)],
            typeof(CopyPlan).Module, skipVisibility: true);
        var il = method.GetILGenerator();
        var (from, to, start) = (il.DeclareLocal(type), il.DeclareLocal(type), il.DefineLabel());
        // A call without objects only has the method compiled.
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Brtrue, start);
        il.Emit(OpCodes.Ret);
        il.MarkLabel(start);
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, from);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, to);
        foreach (var (member, mapping) in members.Zip(mappings))
        {
            il.Emit(OpCodes.Ldloc, to);
            if (mapping != Mapping.None)
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldloc, from);
            if (member.Field is { } field)
                il.Emit(OpCodes.Ldfld, field);
            else
                il.Emit(OpCodes.Callvirt, member.Property!.GetMethod!);
            if (mapping == Mapping.Boxed)
                il.Emit(OpCodes.Box, member.Type);
            if (mapping != Mapping.None)
            {
                il.Emit(OpCodes.Call, MapMethod);
                il.Emit(mapping == Mapping.Boxed ? OpCodes.Unbox_Any : OpCodes.Castclass, member.Type);
            }
            if (member.Field is { } written)
                il.Emit(OpCodes.Stfld, written);
            else
                il.Emit(OpCodes.Callvirt, member.Property!.SetMethod!);
        }
        il.Emit(OpCodes.Ret);
        var compiled = method.CreateDelegate<Action<object, object, TreeCopier>>();
        compiled(null!, null!, null!);
        return compiled;
    }

    // Whether mapping can ever give back something other than the value itself, going by the type that the member declares.
    private static Mapping MappingOf(Type type)
    {
        if (type == typeof(string) || type.IsPrimitive || type.IsEnum)
            return Mapping.None;
        if (type.IsValueType)
            return IsPlainValue(Nullable.GetUnderlyingType(type) ?? type) ? Mapping.None : Mapping.Boxed;
        return IsShared(type) ? Mapping.None : Mapping.Reference;
    }

    // Only the emitted path asks, which a build without dynamic code (the only one trimmed) never takes.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Reached only where code is emitted, in builds that trim nothing.")]
    private static bool IsPlainValue(Type type) => typeof(ITuple).IsAssignableFrom(type)
        ? type.GetFields(Instance).All(field => MappingOf(field.FieldType) == Mapping.None)
        : AuthoredMember.Of(type).Length == 0;

    // A class that nothing derives from and that the copier never copies: anything it holds is shared.
    private static bool IsShared(Type type) =>
        typeof(ConfigAsset).IsAssignableFrom(type)
        || (type.IsSealed
            && !type.IsArray
            && !type.IsGenericType
            && !typeof(SceneObject).IsAssignableFrom(type)
            && !typeof(Delegate).IsAssignableFrom(type)
            && !typeof(ITuple).IsAssignableFrom(type)
            && !type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false)
            && AuthoredMember.Of(type).Length == 0);
}
