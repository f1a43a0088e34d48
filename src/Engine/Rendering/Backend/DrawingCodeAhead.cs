using System.Runtime.InteropServices;

namespace Engine.Rendering.Backend;

/// <summary>
/// The runtime's list code over the drawing's own structs and tuples is compiled when it is first called, not ahead with the
/// rest of the engine, and a window's first frame and the foresight before it call a hundred such methods. A worker calls
/// them at launch on lists of its own, so that the first frame finds them compiled.
/// </summary>
internal static class DrawingCodeAhead
{
    public static void Run()
    {
        DrawList.CompileAhead();
        RasterRequests.CompileAhead();
        VectorPicture.CompileAhead();
        Ui.CanvasPainter.CompileAhead();
        FrameRenderer.CompileAhead();
    }

    /// <summary>Calls, on a list of its own, what the drawing calls of its lists: filling, reading, finding and emptying.</summary>
    public static void CallListOf<T>(T item)
    {
        List<T> list = [];
        for (var i = 0; i < 5; i++)
        {
            list.Add(item);
        }

        list[0] = list[^1];
        foreach (var each in list)
        {
            _ = each;
        }

        _ = list.Exists(static _ => false) || list.FindIndex(static _ => false) >= 0;
        _ = CollectionsMarshal.AsSpan(list).Length;
        list.RemoveAt(0);
        list.RemoveRange(0, 1);
        list.RemoveAll(static _ => true);
        list.Clear();
    }
}
