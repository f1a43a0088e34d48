using System.Runtime.CompilerServices;

namespace Engine.Timing;

/// <summary>What <see cref="Clock.NextFrame"/> gives to await: the next frame, on the thread that runs the frames.</summary>
public readonly struct FrameAwaitable
{
    public Awaiter GetAwaiter() => default;

    public readonly struct Awaiter : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public void GetResult()
        {
        }

        public void OnCompleted(Action continuation) => MainThread.ResumeNextFrame(continuation);

        public void UnsafeOnCompleted(Action continuation) => MainThread.ResumeNextFrame(continuation);
    }
}
