namespace Engine.Storage;

/// <summary>Keeps a public field, such as a cache, out of its record's JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NotSavedAttribute : Attribute;
