namespace ZMR.Core;

/// <summary>A service component of which one lives at a time, made on the service container when first needed.</summary>
public abstract class AgentObject<T> : Component
    where T : AgentObject<T>, new()
{
    public static T? Instance { get => field.OrNull(); protected set; }

    /// <summary>Destroys an object after a delay, unless it is the service container.</summary>
    public static void Destroy(SceneObject target, float delay = 0)
    {
        if (ServiceContainer.IsContainer(target))
        {
            Log.Error("It is impossible to destroy a service container!");
        }
        else
        {
            target.Destroy(delay);
        }
    }

    protected static T CheckAgent() => Instance ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes sure of the agent, from a template. False when the template is missing.</summary>
    protected static bool CheckAgent(string templatePath) => CheckAgent(templatePath, ServiceContainer.Instantiate);

    protected static bool CheckUIAgent(string templatePath, bool beginning) =>
        CheckAgent(templatePath, template => ServiceContainer.InstantiateUI(template, beginning));

    protected sealed override void OnCreate()
    {
        if (Instance is null)
        {
            Instance = (T)this;
            OnRegistered();
        }
        else
        {
            Destroy();
        }
    }

    /// <summary>Runs when this component has become the agent.</summary>
    protected virtual void OnRegistered()
    {
    }

    private static bool CheckAgent(string templatePath, Func<Node, Node> instantiate)
    {
        if (Instance is not null)
        {
            return true;
        }

        if (Catalog.Load<Node>(templatePath) is not { } template)
        {
            Log.Warning($"{typeof(T).FullName}: Prefab not found to path {templatePath}");
            return false;
        }

        instantiate(template);
        return true;
    }
}
