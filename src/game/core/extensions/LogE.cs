/*
 * Routes the game's messages to the log of the current stage, which is looked up at each call. The
 * Format variants fill their template first and then hand the text to the plain method of the same
 * level. Verbose lines go out as ordinary messages with a grey tag, and both Log overloads end
 * there after describing their values.
 */
using System.Collections;
using System.Globalization;

namespace Corvanta;

/// <summary>The game's log lines, each with the object it came from.</summary>
public static class LogE
{
    private static Log Sink => Stage.Current.Log;

    public static void Error(Component? context, object message) => Sink.Error($"{message}", context);

    public static void ErrorFormat(Component? context, string template, params object?[] args) =>
        Error(context, Format(template, args));

    public static void Warning(Component? context, object message) => Sink.Warning($"{message}", context);

    public static void WarningFormat(Component? context, string template, params object?[] args) =>
        Warning(context, Format(template, args));

    public static void Message(Component? context, object message) => Sink.Information($"{message}", context);

    public static void MessageFormat(Component? context, string template, params object?[] args) =>
        Message(context, Format(template, args));

    public static void Verbose(Component? context, object message) =>
        Message(context, $"<color=grey>[VERBOSE]</color> {message}");

    public static void VerboseFormat(Component? context, string template, params object?[] args) =>
        Verbose(context, Format(template, args));

    public static void Exception(Component? context, Exception exception) => Sink.Exception(exception, context);

    /// <summary>A verbose line of values, each followed by a tab.</summary>
    public static void Log(Component? context, params object?[] values) =>
        Verbose(context, string.Concat(values.Select(value => Describe(value) + '\t')));

    /// <summary>
    /// A component as first argument selects the other overload, and becomes the context instead of
    /// a printed value.
    /// </summary>
    public static void Log(params object?[] values) => Log(null, values);

    /// <summary>
    /// Numbers keep a decimal point whatever the device's culture. A literal brace in a template
    /// must be doubled, or string.Format can throw.
    /// </summary>
    private static string Format(string template, object?[] args) =>
        string.Format(CultureInfo.InvariantCulture, template, args);

    /// <summary>
    /// The float 0.5 reads "0.5000", and a list of the ints 1 and 2 reads "[1, 2]".
    /// </summary>
    private static string? Describe(object? value) => value switch
    {
        null => "<null>",
        IList<float> or IList<int> or IList<string> => ((IEnumerable)value).Cast<object>().ToPrettyString(),
        float number => number.ToString("F4", CultureInfo.InvariantCulture),
        _ => value.ToString(),
    };
}
