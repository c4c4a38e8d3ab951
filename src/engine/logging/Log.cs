namespace Corvanta.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}

/// <summary>
/// One log line. <paramref name="Exception"/> is set when it reports an exception that nobody caught.
/// </summary>
public sealed record LogEntry(LogLevel Level, string Text, string? Context, Exception? Exception = null)
{
    public override string ToString()
    {
        var level = Level switch { LogLevel.Error => "error", LogLevel.Warning => "warning", _ => "info" };
        return Context is null ? $"[{level}] {Text}" : $"[{level}] {Text} ({Context})";
    }
}

/// <summary>A stage's log. The host decides where the lines go.</summary>
public sealed class Log
{
    public event Action<LogEntry>? Written;

    public void Information(string text, object? context = null) => Write(LogLevel.Information, text, context);

    public void Warning(string text, object? context = null) => Write(LogLevel.Warning, text, context);

    public void Error(string text, object? context = null) => Write(LogLevel.Error, text, context);

    public void Exception(Exception exception, object? context = null) =>
        Write(LogLevel.Error, exception.ToString(), context, exception);

    private void Write(LogLevel level, string text, object? context, Exception? exception = null) =>
        Written?.Invoke(new(level, text, context?.ToString(), exception));
}
