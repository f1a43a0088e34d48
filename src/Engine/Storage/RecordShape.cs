using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Storage;

/// <summary>What <see cref="RecordJson"/> needs to know of a type: which fields are saved, and under which names.</summary>
/// <remarks>
/// A record is a type of the game's, and the game's assemblies are trimming roots, kept whole; the only other types that
/// are written field by field are the geometry values, whose fields are kept by the dependencies named here.
/// </remarks>
internal static class RecordShape
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, (string Name, FieldInfo Field)[]> _members = new();

    /// <summary>The saved fields in declaration order, those of the base class first.</summary>
    public static (string Name, FieldInfo Field)[] MembersOf(Type type) => _members.GetOrAdd(type, FindMembers);

    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    /// <summary>Assets and scene objects mean nothing in the next run, so only their place is written.</summary>
    public static bool IsReference(Type type) =>
        !type.IsValueType && (type.Assembly == typeof(RecordShape).Assembly
            || type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(ConfigAsset)));

    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = "Records are the game's types, kept whole, or geometry values, made blank.")]
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Records are the game's types, kept whole, or geometry values, made blank.")]
    public static object Create(Type type) =>
        type.GetConstructor(OwnFields, Type.EmptyTypes)?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);

    private static (string, FieldInfo)[] FindMembers(Type type)
    {
        if (IsGeometry(type))
        {
            return [.. FieldsOf(type).Select(field => (NameOf(field).ToLowerInvariant(), field))];
        }

        var inherited = type.BaseType is { } parent ? MembersOf(parent) : [];
        return [.. inherited, .. FieldsOf(type).Where(IsSaved).Select(field => (NameOf(field), field))];
    }

    // Declaration order. The runtime that compiles as it runs lists the fields of a type in the order it first met them, which
    // is not always the order declared, so its tokens, which are, decide; code compiled ahead to native code keeps no tokens,
    // and lists a type's fields as declared.
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Records are the game's types, kept whole; the geometry values' fields are kept here.")]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector2))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector3))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Vector4))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicFields, typeof(Quaternion))]
    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type.GetFields(OwnFields) is var fields && fields.All(HasToken)
        ? fields.OrderBy(field => field.MetadataToken)
        : fields;

    private static bool HasToken(FieldInfo field) => field.HasMetadataToken();

    private static bool IsGeometry(Type type) =>
        type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Quaternion)
        || type == typeof(Color) || type == typeof(Rect);

    // The field behind a property is called "<Name>k__BackingField".
    private static string NameOf(FieldInfo field) => field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static bool IsSaved(FieldInfo field) =>
        (field.IsPublic ? !field.IsDefined(typeof(NotSavedAttribute)) : field.IsDefined(typeof(SavedAttribute)))
        && CanBeSaved(field.FieldType);

    private static bool CanBeSaved(Type type)
    {
        if (ElementOf(type) is { } element)
        {
            return CanBeSaved(element);
        }

        var belongsToTheRuntime = type.Namespace?.Split('.')[0] == nameof(System) || type.IsAssignableTo(typeof(Delegate));
        return JsonScalars.IsScalar(type) || IsGeometry(type) || IsReference(type) || !(belongsToTheRuntime || type.IsAbstract);
    }
}
