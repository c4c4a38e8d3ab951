/*
 * Shows three difficulty buttons with their stamina costs and best scores, and opens the level at
 * the one clicked. LevelManager decides whether the game-over mode is offered for the level, while
 * the player's choice is kept in SettingsUserData and so carries over between levels.
 * ShowGameOverMode brings the switch and the buttons in line with both, and has to run again when
 * either changes.
 */
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The button that opens a level at one difficulty.</summary>
public sealed record DifficultyChoice(
    DifficultyMode mode, GlassButton button, LevelGameModeButton look, Image fill, Label costText);

/// <summary>The start panel with three difficulties and, further along the path, the game-over switch.</summary>
/// <param name="gameOverLockedNote">Stands in for the switch where the mode is not offered.</param>
public sealed class LevelDefaultStartUI(
    LevelStartParts parts, DifficultyChoice[] choices, Switch gameOverSwitch, GameObject gameOverLockedNote)
    : LevelStartUI(parts)
{
    public const string Template = "Level/UI/LevelDefaultStart";

    /// <summary>
    /// A factor on the full cost and not the part taken off: 0.66 leaves about two thirds to pay.
    /// </summary>
    private float _staminaDiscountOnMedium;
    private float _staminaDiscountOnHard;

    public static bool gameOverModeOn => LevelManager.gameOverModeOn;

    public bool gameOverModeFeatureEnabled
    {
        get;
        private set
        {
            // Stored first, because ShowGameOverMode reads the property to choose the fill.
            field = value;
            gameOverSwitch.GameObject.SetActive(value);
            gameOverLockedNote.SetActive(!value);
            ShowGameOverMode();
        }
    }

    /// <summary>
    /// Rounded up, so a fraction costs a whole point: 10 at 0.66 gives 6.6 and is charged as 7.
    /// </summary>
    public int staminaCostMedium => (int)MathF.Ceiling(staminaCost * _staminaDiscountOnMedium);

    public int staminaCostHard => (int)MathF.Ceiling(staminaCost * _staminaDiscountOnHard);

    public override void Initialize(PathPlanetResource planetResource)
    {
        base.Initialize(planetResource);
        gameOverModeFeatureEnabled = LevelManager.instance.OffersGameOverMode(planetResource);
    }

    /// <summary>Also shows the best scores, and highlights the easiest difficulty that still has a star to give.</summary>
    public override LevelUserData InitFromUserInfo()
    {
        var record = base.InitFromUserInfo();
        // Relies on choices running from easiest to hardest. With 3 stars earned, Easy has no more
        // to give and Medium, with 4, is suggested; with 5 earned none matches and the last choice
        // is taken.
        var suggested = Array.Find(choices, choice => LevelStars.MostAt(choice.mode) > record.starsEarned) ?? choices[^1];
        foreach (var choice in choices)
        {
            (choice.look.score, choice.look.highlighted) = (record.BestScore(choice.mode), choice == suggested);
        }

        return record;
    }

    public override void UpdateStaminaCostText() =>
        Array.ForEach(choices, choice => choice.costText.Text = $"{CostOf(choice.mode)}");

    public void OnGameOverModeToggleChanged(bool newValue)
    {
        var settings = SettingsUserData.Get();
        // Saved at once, as LevelManager reads the same setting when the level starts.
        settings.gameOverModeOn = newValue;
        settings.Save();
        ShowGameOverMode();
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        gameOverSwitch.Changed += OnGameOverModeToggleChanged;
        // The cost is worked out at the click and not when the handler is attached, so it follows
        // later changes to staminaCost and the discounts.
        Array.ForEach(choices, choice => choice.button.Clicked += () => Open(choice.mode, CostOf(choice.mode)));
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _staminaDiscountOnMedium = Config.Float("level.stamina.discountOnMedium", 0.66f);
        _staminaDiscountOnHard = Config.Float("level.stamina.discountOnHard", 0.5f);
        ShowGameOverMode();
    }

    private int CostOf(DifficultyMode mode) => mode switch
    {
        DifficultyMode.Medium => staminaCostMedium,
        DifficultyMode.Hard => staminaCostHard,
        _ => staminaCost,
    };

    private void ShowGameOverMode()
    {
        var isOn = gameOverModeOn;
        // Set without raising Changed, which would save the setting and call this method again.
        gameOverSwitch.SetSilently(isOn);
        gameOverSwitch.onColor = gameOverOnColor;
        gameOverSwitch.onLabel = Stage.Translations["Level_StartUI_GameOver_Switch_On_Label"].ToUpperInvariant();
        gameOverSwitch.offLabel = Stage.Translations["Level_StartUI_GameOver_Switch_Off_Label"].ToUpperInvariant();
        // A switch left on from another level does not colour the buttons where the mode is not
        // offered.
        var fill = isOn && gameOverModeFeatureEnabled ? gameOverOnColor : Color.Black;
        Array.ForEach(choices, choice => choice.fill.Color = fill);
    }
}
