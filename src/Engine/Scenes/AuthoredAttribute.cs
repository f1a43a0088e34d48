namespace Engine.Scenes;

/// <summary>
/// Marks a field or property that a scene or template sets. Only such members are carried into a copy,
/// and a non-nullable reference left unset is reported when its scene or template is composed.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
