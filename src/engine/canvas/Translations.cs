using System.Text.Json;

namespace Corvanta.Engine;

/// <summary>Texts by key in the current language. English stands in for a language or a text that is missing.</summary>
/// <param name="readTable">Gives a language's table as a flat JSON object, or null when there is none.</param>
public sealed class Translations(Func<string, string?> readTable, Log log)
{
    public const string English = "English";

    private readonly Dictionary<string, Dictionary<string, string>> _tables = [];

    /// <summary>The language's English name, such as "Spanish".</summary>
    public string Language { get; set; } = English;

    /// <summary>The text for a key. An unknown key is logged once and stands for itself.</summary>
    public string this[string key]
    {
        get
        {
            if (Table(Language).TryGetValue(key, out var text) || Table(English).TryGetValue(key, out text))
            {
                return text;
            }

            log.Warning($"There is no text for the key '{key}'.");
            return Table(English)[key] = key;
        }
    }

    /// <summary>
    /// For a configured text, which is its own key: it stands as it is unless the language has another.
    /// </summary>
    public string Reword(string text) => Table(Language).GetValueOrDefault(text, text);

    private Dictionary<string, string> Table(string language) =>
        _tables.GetValueOrDefault(language) ?? (_tables[language] = Load(language));

    private Dictionary<string, string> Load(string language)
    {
        try
        {
            using var table = JsonDocument.Parse(readTable(language) ?? "{}");
            return table.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => $"{entry.Value}");
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or ArgumentException)
        {
            log.Error($"The texts in {language} cannot be read: {exception.Message}");
            return [];
        }
    }
}
