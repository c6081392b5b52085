/*
 * Wraps a backend client in proxies so that a test can see its calls and fail or delay them.
 * Around wraps the root, and an interface read from a property is wrapped in turn, so calls on
 * nested services also come to Handle. Handle notes the call and asks GateOf for a task to wait
 * on: a failed gate throws, an unfinished one holds the call until Release.
 */
using System.Reflection;
using Tarvex.Backend;

namespace Tarvex.Testing;

/// <summary>Notes the calls on their way to a real client, and makes chosen ones fail or wait.</summary>
/// <remarks>Calls are named like "SignIn.SignInAsync" or "Database.ReadAsync Ranking/id"; a fault names a prefix.</remarks>
public sealed class BackendFaults
{
    readonly Dictionary<string, int> failures = [];
    readonly Dictionary<string, TaskCompletionSource> holds = [];

    public List<string> Calls { get; } = [];

    public int Count(string call) => Calls.Count(made => made.StartsWith(call, StringComparison.Ordinal));

    /// <summary>The next so many calls fail with a time-out, without reaching the server.</summary>
    public void Fail(string call, int times = int.MaxValue) => failures[call] = times;

    /// <summary>Such calls reach the server only after <see cref="Release"/>.</summary>
    public void Hold(string call) => holds[call] = new TaskCompletionSource();

    /// <summary>Ends a fault of either kind.</summary>
    public void Release(string call)
    {
        failures.Remove(call);
        if (holds.Remove(call, out var hold))
            hold.SetResult();
    }

    public IBackend Around(IBackend client) => (IBackend)Wrap(typeof(IBackend), client, "Backend");

    /// <summary>
    /// The client is called only after the gate completes, so a failed gate throws here and the
    /// call never leaves.
    /// </summary>
    static async Task<T> After<T>(Task gate, Func<object?> call)
    {
        await gate.ConfigureAwait(false);
        var task = (Task)call()!;
        await task.ConfigureAwait(false);
        return task is Task<T> answered ? await answered : default!;
    }

    object Wrap(Type service, object target, string name)
    {
        var proxy = (Proxy)DispatchProxy.Create(service, typeof(Proxy));
        proxy.Handler = (method, arguments) => Handle(name, method, arguments?.FirstOrDefault() as string,
            () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null));
        return proxy;
    }

    object? Handle(string service, MethodInfo method, string? path, Func<object?> call)
    {
        // Property reads are neither noted nor faulted. The getter get_SignIn names its service
        // "SignIn", hence "SignIn.SignInAsync".
        if (method.IsSpecialName)
            return method.ReturnType.IsInterface ? Wrap(method.ReturnType, call()!, method.Name["get_".Length..]) : call();

        string name = $"{service}.{method.Name} {path}".TrimEnd();
        Calls.Add(name);
        if (GateOf(name) is not { } gate)
            return call();
        // The caller casts the result to the task type that the method declares, so After is built
        // for that T at run time, or for object when it is a plain Task.
        return typeof(BackendFaults).GetMethod(nameof(After), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(method.ReturnType.GenericTypeArguments.FirstOrDefault(typeof(object)))
            .Invoke(null, [gate, call]);
    }

    Task? GateOf(string name)
    {
        bool Names(string call) => name.StartsWith(call, StringComparison.Ordinal);

        // Failures win over holds. A count that has run down to 0 stays but no longer matches:
        // after Fail(call, 2) the third such call looks for a hold instead.
        if (failures.Keys.FirstOrDefault(call => Names(call) && failures[call] > 0) is not { } failing)
            return holds.FirstOrDefault(hold => Names(hold.Key)).Value?.Task;
        failures[failing]--;
        return Task.FromException(new BackendException(BackendError.TimeoutError, "The server did not answer."));
    }

    class Proxy : DispatchProxy
    {
        public Func<MethodInfo, object?[]?, object?> Handler { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Handler(targetMethod!, args);
    }
}
