using System.Runtime.CompilerServices;

namespace Marrowclatch.Engine;

public enum LogLevel { Info, Warning, Error, Exception }

/// <summary>The debug log. An interpolated information line is not even composed while nobody listens to all lines.</summary>
public static class Log
{
    /// <summary>Every line.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Errors and exceptions alone.</summary>
    public static event Action<LogLevel, string>? Failed;

    public static bool IsHeard => Written is not null;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message);

    public static void Info(ref LogText message)
    {
        if (IsHeard) Info(message.Finish());
    }

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    /// <summary>A line that is no fault, whatever its level: an error that is part of play fails no test or bot run.</summary>
    public static void Write(LogLevel level, string message) => Written?.Invoke(level, message);

    public static void Error(string message) => Fail(LogLevel.Error, message);

    /// <summary>Runs one step of several that must all be tried, and logs its failure after <paramref name="prefix"/>.</summary>
    public static void Guard(string prefix, Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            Error(prefix + exception.Message);
        }
    }

    public static void Exception(Exception exception, object? source) => Fail(LogLevel.Exception, $"{source}: {exception}");

    internal static void Reset() => (Written, Failed) = (null, null);

    static void Fail(LogLevel level, string message)
    {
        Written?.Invoke(level, message);
        Failed?.Invoke(level, message);
    }
}

[InterpolatedStringHandler]
public ref struct LogText
{
    DefaultInterpolatedStringHandler text;

    public LogText(int literalLength, int formattedCount, out bool isWanted)
    {
        isWanted = Log.IsHeard;
        if (isWanted) text = new(literalLength, formattedCount);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
