using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarvex.Bench;

/// <summary>The polite signal, which <see cref="Process"/> cannot send.</summary>
static class ProcessExtensions
{
    const int SigTerm = 15;

    public static void Terminate(this Process process) => _ = Signal(process.Id, SigTerm);

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Signal(int process, int signal);
}
