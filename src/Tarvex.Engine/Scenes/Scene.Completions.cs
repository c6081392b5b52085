using System.Threading.Channels;

namespace Tarvex.Engine;

public sealed partial class Scene
{
    readonly Channel<Action> completions = Channel.CreateUnbounded<Action>();
    int outstanding, bakesAwaited;

    /// <summary>Whether a task given to <see cref="WhenDone"/> has yet to be heard from.</summary>
    public bool AwaitsOutsideWork => outstanding > 0 && completions.Reader.Count == 0;

    /// <summary>Queues an action for the next frame. The only member that another thread may call.</summary>
    public void Post(Action action) => completions.Writer.TryWrite(action);

    /// <summary>Hands the outcome of outside work to the game's thread, in the first frame after it ends.</summary>
    public void WhenDone<T>(Task<T> task, Action<T> succeeded, Action<Exception> failed) =>
        WhenDone(task, () => succeeded(task.Result), failed);

    /// <inheritdoc cref="WhenDone{T}"/>
    public void WhenDone(Task task, Action succeeded, Action<Exception> failed)
    {
        outstanding++;
        task.ContinueWith(_ => Post(Deliver), CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);

        void Deliver()
        {
            outstanding--;
            if (task.IsCompletedSuccessfully)
                succeeded();
            else
                failed(task.Exception?.InnerException ?? new TaskCanceledException(task));
        }
    }

    /// <summary>Whether something waits for sprites that <see cref="WhenBaked"/> was given to be painted.</summary>
    public bool AwaitsBaking => Volatile.Read(ref bakesAwaited) > 0;

    /// <summary>
    /// Hands over a picture painted on another thread once it is ready, on the game's thread, if it is still wanted then;
    /// one that is no longer wanted is let go, and a painting that failed gives up the claim that it was made for.
    /// </summary>
    internal void WhenPainted(Task<SKImage?> painting, Func<bool> wanted, Action<SKImage> take, Action giveUp) =>
        WhenBaked(painting, () =>
        {
            var image = painting.IsCompletedSuccessfully ? painting.Result : null;
            if (!wanted() || image == null)
            {
                image?.Dispose();
                if (wanted())
                    giveUp();
                return;
            }

            take(image);
        });

    /// <summary>Acts at once on sprites that are painted, else in the first frame after they are: the way for a screen
    /// to wait for its pictures instead of stalling a frame on them.</summary>
    public void WhenBaked(Task baked, Action then)
    {
        if (baked.IsCompleted)
        {
            then();
            return;
        }

        Interlocked.Increment(ref bakesAwaited);
        baked.ContinueWith(_ =>
        {
            // Queued before it stops counting, so that whoever sees nothing awaited finds the action waiting.
            Post(then);
            Interlocked.Decrement(ref bakesAwaited);
        }, CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);
    }

    void RunCompletions()
    {
        // What a completion posts in turn waits for the next frame, so that a frame always ends.
        for (int left = completions.Reader.Count; left > 0 && completions.Reader.TryRead(out var completion); left--)
            Guard(completion);
    }
}
