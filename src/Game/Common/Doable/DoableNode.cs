namespace ZideridVelora.Common.Doable;

internal enum AwakeType { None, Once, OnEnable }

/// <summary>A link in a chain of simple animations: it does its work, then starts its successor.</summary>
internal abstract class DoableNode : Component
{
    [Authored] internal AwakeType _awakeType = AwakeType.OnEnable;
    [Authored] internal DoableNode? _next;
    [Authored] internal float _time;

    public abstract void Do();

    /// <summary>Stops this link's work or, if it has none, that of the first later link that has. True if something was stopped.</summary>
    public bool Cancel(bool recoursively)
    {
        // Chains may be rings.
        var asked = new HashSet<DoableNode>();
        for (var link = this; link is not null && asked.Add(link); link = recoursively ? link._next : null)
        {
            if (link.StopWork())
                return true;
        }
        return false;
    }

    protected abstract bool StopWork();

    protected virtual void OnComplete() => _next?.Do();

    protected override void OnCreate()
    {
        if (_awakeType != AwakeType.None)
            _next?._awakeType = AwakeType.None;
    }

    protected override void OnEnable()
    {
        if (_awakeType == AwakeType.OnEnable)
            Do();
    }

    protected override void OnStart()
    {
        if (_awakeType == AwakeType.Once)
            Do();
    }
}
