namespace ZMR.Core;

/// <summary>The next-frame queue under the name that outside services expect.</summary>
public sealed class MainThreadDispatcher : NextFrameCall
{
    public static void Enqueue(Action call) => Add(call);
}
