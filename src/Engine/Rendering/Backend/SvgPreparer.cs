using System.Collections.Concurrent;

namespace Engine.Rendering.Backend;

/// <summary>Parses in the background the pictures that were loaded but not yet shown, so that showing one costs little.</summary>
internal static class SvgPreparer
{
    private const string FirstPicture = "Engine/Rendering/ripple";

    private static readonly ConcurrentQueue<SvgPicture> Waiting = [];
    private static Task _work = Task.CompletedTask;

    public static void Add(SvgPicture picture) => Waiting.Enqueue(picture);

    /// <summary>The first picture parsed is by far the slowest, so a small one goes first while the game is still starting.</summary>
    public static void WarmUp()
    {
        Sprite.Find(FirstPicture);
        Run();
    }

    /// <summary>Parses now every picture still waiting, and waits for the worker's.</summary>
    public static void Finish()
    {
        while (Waiting.TryDequeue(out var picture))
        {
            picture.Prepare();
        }

        _work.Wait();
    }

    /// <summary>Called only where there is a window: without one, most pictures are never drawn.</summary>
    public static void Run()
    {
        if (!Waiting.IsEmpty && _work.IsCompleted)
        {
            _work = Task.Run(static () =>
            {
                while (Waiting.TryDequeue(out var picture))
                {
                    picture.Prepare();
                }
            });
        }
    }
}
