/*
 * Checks how records become JSON and come back, and what the user data built on them does with
 * old, damaged or out-of-range values. The first tests convert text directly, using real records
 * or the nested Sample class. The later ones start a TestGame, put text into its preferences or
 * user data, and compare what a record loads with what is stored afterwards. The "$type" member
 * ties the two halves together: it names the class to rebuild when only the base type is declared.
 */
using System.Text.Json;
using CsCheck;
using Interfaces;
using StaminaSystem;
using UpdateSystem;
using UserDataSystem;

namespace Corvanta.Tests;

public sealed class RecordTests
{
    /// <summary>
    /// The range stops just below the surrogates, since half of a surrogate pair alone is not valid
    /// text and could not be expected to survive encoding.
    /// </summary>
    private static readonly Gen<string> Texts = Gen.String[Gen.Char['\0', '\uD7FF']];

    public enum Mode
    {
        Day,
        Night,
    }

    /// <summary>
    /// The name is written last but may be read first, and the unknown nested member must be
    /// skipped whole. Writing the result again gives one fixed text to compare.
    /// </summary>
    [Fact]
    public void A_stored_record_names_its_class_and_is_rebuilt_from_the_name_in_any_position()
    {
        const string Text = """{"lastOpenVersion":"1.5.0","$type":"UpdateSystem.UpdateUserDataData"}""";
        const string NameFirst = """{"$type":"UpdateSystem.UpdateUserDataData","unknown":[{}],"lastOpenVersion":"1.5.0"}""";

        Assert.Equal(Text, new UpdateUserDataData { lastOpenVersion = "1.5.0" }.ToJson<UserDataData>());
        Assert.Equal(Text, Text.FromJson<UserDataData>().ToJson());
        Assert.Equal(Text, NameFirst.FromJson<UserDataData>().ToJson());
    }

    /// <summary>
    /// The last row names a class that is accepted without the assembly suffix, so the name must
    /// match exactly and is not resolved as a general .NET type name.
    /// </summary>
    [Theory]
    [InlineData("System.Text.StringBuilder")]
    [InlineData("ConfigSystem.ConfigData")]
    [InlineData("UpdateSystem.UpdateUserDataData, Corvanta.Game")]
    public void The_class_name_picks_only_among_the_games_records_of_the_declared_kind(string name) =>
        Assert.Throws<JsonException>(() => $$"""{"$type":"{{name}}"}""".FromJson<UserDataData>());

    /// <summary>
    /// An absent count stays 7, whereas an explicit null replaces the default text. The number 2.0
    /// is accepted for an integer because it has no fraction.
    /// </summary>
    [Fact]
    public void Missing_members_keep_their_defaults_and_enumerations_go_by_name_or_number()
    {
        var record = """{"modes":["Night",0,1],"inner":{"count":2.0},"text":null}""".FromJson<Sample>().Cast<Sample>();

        Assert.Equal([Mode.Night, Mode.Day, Mode.Night], record.modes);
        Assert.Equal((7, 2, null), (record.count, record.inner?.count, record.text));
        Assert.Null("null".FromJson<Sample>());
    }

    /// <summary>
    /// Nothing is coerced or cut to fit: 3000000000 exceeds the int maximum of 2147483647, and 1e99
    /// exceeds the range of a float.
    /// </summary>
    [Theory]
    [InlineData("""{"count":"7"}""")]
    [InlineData("""{"count":1.5}""")]
    [InlineData("""{"count":3000000000}""")]
    [InlineData("""{"count":null}""")]
    [InlineData("""{"modes":["Dusk"]}""")]
    [InlineData("""{"modes":{}}""")]
    [InlineData("""{"text":{}}""")]
    [InlineData("""{"weights":{"a":1e99}}""")]
    [InlineData("[]")]
    [InlineData("{")]
    public void Text_of_the_wrong_shape_is_an_error(string text) =>
        Assert.ThrowsAny<JsonException>(() => text.FromJson<Sample>());

    /// <summary>
    /// The text also serves as a dictionary key, so escaping is tested in member names as well as
    /// values. JSON has no numerals for NaN or infinity, so those weights are filtered out.
    /// </summary>
    [Fact]
    public void Any_values_survive_a_round_trip() =>
        Gen.Select(Gen.Int, Texts, Gen.Float.Where(float.IsFinite)).Sample((count, text, weight) =>
        {
            var read = new Sample { count = count, text = text, weights = { [text] = weight } }.ToJson().FromJson<Sample>();
            Assert.Equal((count, text, weight), (read?.count, read?.text, read?.weights[text]));
        });

    /// <summary>
    /// The rows are broken syntax, a bare null, a record without a class name and one naming
    /// another record's class. The listener requests the same record whenever user data changes,
    /// and this must not produce a second error.
    /// </summary>
    [Theory]
    [InlineData("{ not JSON")]
    [InlineData("null")]
    [InlineData("""{"staminaAvailable":5}""")]
    [InlineData("""{"$type":"UpdateSystem.UpdateUserDataData"}""")]
    public void Unreadable_stored_text_is_kept_aside_and_the_defaults_stand(string text)
    {
        using var game = new TestGame().Load(_ => { });
        Assert.False(StaminaUserData.Get().unreadable);
        UserDataManager.instance.OnChanged += () => StaminaUserData.Get(); // As the path's nodes do.
        game.Stage.App.Preferences.Set("stamina", text);
        var record = new StaminaUserData();

        Assert.False(record.Load());
        Assert.Equal((true, 0), (record.unreadable, record.staminaAvailable));
        Assert.Equal(text, game.Stage.App.Preferences.Get("stamina.unreadable"));
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// Each pair keeps its higher score: casual 0.8 beats easy 0.6, while hard 0.3 beats mastery
    /// 0.1. Zeroing the old members on saving leaves one place for each score.
    /// </summary>
    [Fact]
    public void An_older_level_records_scores_are_folded_in_and_written_back_as_zero()
    {
        using var game = new TestGame().Load(_ => { });
        UserDataManager.instance.SetString("moon", """
            {"bestScoreCasual":0.8,"bestScoreEasy":0.6,"bestScoreMastery":0.1,"bestScoreHard":0.3,"$type":"Corvanta.LevelUserDataData"}
            """);

        LevelUserData.Get("moon").Save();

        var stored = UserDataManager.instance.GetString("moon", "").FromJson<UserDataData>().Cast<LevelUserDataData>();
        Assert.Equal(
            (0.8f, 0.3f, 0f, 0f),
            (stored.bestScoreEasy, stored.bestScoreHard, stored.bestScoreCasual, stored.bestScoreMastery));
    }

    /// <summary>
    /// Spending 5 stops at zero instead of leaving a debt, so adding 2 gives exactly 2. The
    /// preferences are read without any explicit save in between.
    /// </summary>
    [Fact]
    public void The_inventory_is_stored_at_once_and_never_below_zero()
    {
        using var game = new TestGame().Load(ServicesScene.BuildManagers);

        InventoryManager.instance.starsEarned = -3;
        InventoryManager.instance.DecrementOrbelites(5);
        InventoryManager.instance.IncrementOrbelites(2);

        Assert.Equal(
            """{"orbelitesOwned":2,"starsEarned":0,"$type":"Corvanta.InventoryUserDataData"}""",
            game.Stage.App.Preferences.Get("Inventory"));
    }

    /// <summary>
    /// The defaults of count and text differ from 0 and null, so a member that was left alone can
    /// be told from one that was overwritten.
    /// </summary>
    public sealed class Sample : SerializedData
    {
        public int count = 7;
        public string? text = "default";
        public List<Mode> modes = [];
        public Dictionary<string, float> weights = [];
        public Sample? inner;
    }
}
