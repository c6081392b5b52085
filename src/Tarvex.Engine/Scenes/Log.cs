using System.Globalization;
using System.Runtime.CompilerServices;
using Microsoft.Extensions.Logging;

namespace Tarvex.Engine;

/// <summary>Writes to the current scene's log.</summary>
public static class Log
{
    public static void Debug(string message) => Write(LogLevel.Debug, message);

    public static void Debug(ref DebugLine message)
    {
        if (message.Enabled)
            Write(LogLevel.Debug, message.Text.ToStringAndClear());
    }

    public static void Warning(string message, Exception? exception = null) => Write(LogLevel.Warning, message, exception);

    public static void Error(string message, Exception? exception = null) => Write(LogLevel.Error, message, exception);

    /// <summary>A line that the log does not keep is not handed to it, which would cost more than asking.</summary>
    static void Write(LogLevel level, string message, Exception? exception = null)
    {
        var logger = Scene.Current.Logger;
        if (logger.IsEnabled(level))
            logger.Log(level, default, message, exception, static (text, _) => text);
    }

    /// <summary>An interpolated line that is put together only when debug lines are kept.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        internal DefaultInterpolatedStringHandler Text;

        public DebugLine(int literalLength, int formattedCount, out bool enabled)
        {
            Enabled = enabled = Scene.Current.Logger.IsEnabled(LogLevel.Debug);
            if (enabled)
                Text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
        }

        internal bool Enabled { get; }

        public void AppendLiteral(string text) => Text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => Text.AppendFormatted(value, format);
    }
}
