namespace ZMR.Core;

/// <summary>Runs calls on the main thread at the next frame. The only service that any thread may use.</summary>
public class NextFrameCall : AgentObject<NextFrameCall>
{
    private const string Catcher = "NextFrameCall";

    private static readonly List<Action> queue = new(8);
    private static readonly List<Action> buffer = new(8);
    private static volatile bool pending;

    static NextFrameCall() => GameLoop.WasReset += queue.Clear;

    public static void Add(Action? call) => Enqueue(call, once: false);

    /// <summary>Queues a call unless an equal one is waiting already.</summary>
    public static void AddOneTimeCall(Action? call) => Enqueue(call, once: true);

    public static bool Contains(Action call)
    {
        lock (queue)
        {
            return queue.Contains(call);
        }
    }

    /// <summary>Saves the settings store once on the next frame, however many writes ask for it.</summary>
    public static void SavePrefs() => AddOneTimeCall(Prefs.Save);

    protected override void OnUpdate()
    {
        if (!pending)
        {
            return;
        }

        lock (queue)
        {
            buffer.AddRange(queue);
            queue.Clear();
            pending = false;
        }

        foreach (var call in buffer)
        {
            Utils.Guard(Catcher, call);
        }

        buffer.Clear();
    }

    private static void Enqueue(Action? call, bool once)
    {
        if (call is null)
        {
            Log.Error("NextFrameCall Please remove call to empty Action");
            return;
        }

        lock (queue)
        {
            if (!once || !queue.Contains(call))
            {
                queue.Add(call);
                pending = true;
            }
        }

        if (MainThread.IsCurrent)
        {
            CheckAgent();
        }
        else if (Instance is null)
        {
            MainThread.Post(() => CheckAgent());
        }
    }
}
