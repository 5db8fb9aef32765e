using System.Globalization;

namespace Trapwarden.Engine;

public enum LogLevel { Info, Warning, Error }

/// <summary>Writes to the log of this thread's host. Placeholders are numbered.</summary>
public static class Log
{
    public static void Info(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Info, format, args);

    public static void Warning(string format, params ReadOnlySpan<object?> args) =>
        Write(LogLevel.Warning, format, args);

    public static void Error(string format, params ReadOnlySpan<object?> args) => Write(LogLevel.Error, format, args);

    /// <summary>Reports what a callback threw, so that the frame can go on without it.</summary>
    public static void Exception(Exception exception) => Error(exception.ToString());

    private static void Write(LogLevel level, string format, ReadOnlySpan<object?> args) =>
        Host.Current.Write(level, args.IsEmpty ? format : string.Format(CultureInfo.InvariantCulture, format, args));
}
