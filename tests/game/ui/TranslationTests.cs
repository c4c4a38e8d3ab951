/*
 * Compares the English and Spanish tables key by key and checks that the keys of labels, both on
 * templates and in the loaded scene, exist in them.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Corvanta.Tests;

public sealed class TranslationTests
{
    [Fact]
    public void Every_text_on_a_template_is_translated_and_both_languages_take_the_same_arguments()
    {
        using var game = new TestGame().Load();
        var (english, spanish) = (Table("English"), Table("Spanish"));
        Assert.Equal(english.Keys.Order(), spanish.Keys.Order());
        Assert.All(english, entry => Assert.Equal(Arguments(entry.Value), Arguments(spanish[entry.Key])));

        var labels = game.Stage.Templates.All
            .SelectMany(template => template.Instantiate(active: false).FindInChildren<Label>());
        // OfType drops the null keys of labels that have none.
        var keys = labels.Concat(game.Stage.FindAll<Label>()).Select(label => label.Key).OfType<string>();
        Assert.All(keys, key => Assert.Contains(key, english));

        Dictionary<string, string> Table(string language) => JsonSerializer.Deserialize<Dictionary<string, string>>(
            $"{game.Stage.App.BuiltIn.Load($"Translations/{language}")}") ?? [];

        // Only the opening brace and digit are matched, so {0} and {0:N1} count as the same
        // argument. Sorting lets a translation use its arguments in another order, but not a
        // different number of times.
        static IEnumerable<string> Arguments(string text) =>
            Regex.Matches(text, @"\{\d").Select(match => match.Value).Order();
    }
}
