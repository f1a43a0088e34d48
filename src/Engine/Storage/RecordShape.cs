using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Storage;

/// <summary>What <see cref="RecordJson"/> needs to know of a type: which fields are saved, and under which names.</summary>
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

    private static IEnumerable<FieldInfo> FieldsOf(Type type) => type.GetFields(OwnFields).OrderBy(field => field.MetadataToken);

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
