using Tarvex.Server;

// The server handles Ctrl+C itself, and finishes its writes before it ends.
return await CommandLine.Create().Parse(args).InvokeAsync(new() { ProcessTerminationTimeout = null });
