using System.Diagnostics.CodeAnalysis;

namespace Tarvex.Game;

/// <summary>A running call to the backend: a routine yields <see cref="Done"/>, and then looks at the outcome.</summary>
public sealed class OnlineCall<T>
{
    /// <param name="ended">Runs on the game's thread, before any routine that waits for the call goes on.</param>
    public OnlineCall(Task<T> task, Action<OnlineCall<T>>? ended = null)
    {
        Scene.Current.WhenDone(task, result => End(result, null), failure => End(default, failure.Message));

        void End(T? result, string? error)
        {
            (Result, Error, IsDone) = (result, error, true);
            ended?.Invoke(this);
        }
    }

    public bool IsDone { get; private set; }
    public Wait Done => Wait.Until(() => IsDone);

    [MemberNotNullWhen(true, nameof(Result))]
    public bool Succeeded => IsDone && Error is null;

    public T? Result { get; private set; }

    /// <summary>Why the call failed; null unless it has.</summary>
    public string? Error { get; private set; }
}
