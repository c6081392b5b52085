namespace Tarvex.Server;

/// <summary>An operator's command that was refused and changed nothing; the message says why.</summary>
public sealed class OperatorException(string message) : Exception(message);
