/*
 * Wraps the static and template-based ways of making scene objects in an instance that can be
 * handed to plain services.
 */
namespace ZideridVelora.Common.Services;

/// <summary>Lets plain services make scene objects.</summary>
internal sealed class Instantiator
{
    public T Create<T>(T template) where T : SceneObject => template.Copy();

    public T Create<T>(T template, Vector3 at) where T : SceneObject => template.Copy(at, rotation: Quaternion.Identity);

    public T Create<T>(T template, Node under) where T : SceneObject => template.Copy(under);

    /// <summary>
    /// Makes a new node of that name and returns the component, not the node.
    /// </summary>
    public T CreateWithComponentAddition<T>(string nameOfObject) where T : Component, new() => Node.Create(nameOfObject).Add<T>();
}
