namespace Engine.Scenes;

/// <summary>Says what stands in a scene. Mark the class with <see cref="SceneAttribute"/> and it is found.</summary>
public abstract class SceneDefinition
{
    protected abstract void Compose(SceneBuilder scene);

    internal void ComposeInto(SceneBuilder scene) => Compose(scene);
}

/// <summary>Names a scene, by an enumeration value (whose number becomes its index) or by a text.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
[Discoverable]
public sealed class SceneAttribute(object name) : Attribute
{
    public string Name { get; } = name.ToString()!;

    public int Index { get; set; } = name is Enum ? Convert.ToInt32(name) : -1;
}
