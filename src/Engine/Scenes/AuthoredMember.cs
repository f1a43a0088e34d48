using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scenes;

/// <summary>
/// A field or property marked <see cref="AuthoredAttribute"/>, and how it is reached: through <see cref="Field"/> when that is
/// all it is, else through <see cref="Property"/>'s accessors.
/// </summary>
internal sealed record AuthoredMember(string Name, Type Type, FieldInfo? Field, PropertyInfo? Property, bool IsRequired)
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, AuthoredMember[]> _byType = [];
    private static readonly NullabilityInfoContext _nullability = new();

    /// <summary>The marked members of a type, those of its base first.</summary>
    /// <remarks>
    /// Only the game marks members authored, and its assemblies are trimming roots, kept whole; a type of the runtime's or a
    /// library's has none to find, whatever trimming left of it.
    /// </remarks>
    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = "Authored members are declared only by the game's types, which trimming keeps whole.")]
    public static AuthoredMember[] Of(Type? type)
    {
        if (type is null)
            return [];
        if (!_byType.TryGetValue(type, out var members))
        {
            // Properties before fields, the order in which they have always been copied.
            var own = type.GetProperties(Declared).Concat<MemberInfo>(type.GetFields(Declared))
                .Where(member => member.IsDefined(typeof(AuthoredAttribute), inherit: false));
            _byType[type] = members = [.. Of(type.BaseType), .. own.Select(Describe)];
        }
        return members;
    }

    public object? Get(object holder) => Field is not null ? Field.GetValue(holder) : Property!.GetValue(holder);

    public void Set(object holder, object? value)
    {
        if (Field is not null)
            Field.SetValue(holder, value);
        else
            Property!.SetValue(holder, value);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = "The member is an authored one, of a type of the game's, which trimming keeps whole.")]
    private static AuthoredMember Describe(MemberInfo member)
    {
        // An auto-property is reached through its field, which also serves those with no setter. Templates are copied
        // member by member, and calling accessors costs more than reaching a field.
        if ((member as FieldInfo ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared)) is { } field
            && (member is not PropertyInfo { CanWrite: true } || IsPlain((PropertyInfo)member)))
        {
            var nullability = member is PropertyInfo getOnly ? _nullability.Create(getOnly) : _nullability.Create(field);
            return new(member.Name, field.FieldType, field, null, MustBeSet(nullability));
        }
        var property = (PropertyInfo)member;
        return new(member.Name, property.PropertyType, null, property, MustBeSet(_nullability.Create(property)));
    }

    // Accessors that only read and store the field, which no other type can replace.
    private static bool IsPlain(PropertyInfo property) =>
        property.GetAccessors(nonPublic: true).All(accessor =>
            accessor.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false) && (!accessor.IsVirtual || accessor.IsFinal));

    private static bool MustBeSet(NullabilityInfo info) => !info.Type.IsValueType && info.ReadState == NullabilityState.NotNull;
}
