namespace Tarvex.Backend;

/// <summary>Why a call failed. The cloud banner shows these names.</summary>
public enum BackendError
{
    /// <summary>The server could not be reached, or did not answer in time.</summary>
    TimeoutError,
    InternalError,

    /// <summary>Nobody is signed in, or the user may not do this.</summary>
    AuthenticationError,
    BadInputError,
}

/// <summary>A failed call to the backend.</summary>
public sealed class BackendException(BackendError error, string message, Exception? cause = null) : Exception(message, cause)
{
    public BackendError Error { get; } = error;
}
