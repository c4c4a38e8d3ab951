/*
 * Shows a level's grade, cost and lane keys before it starts, and opens it when play is pressed.
 * ApplyConfig loads the grade words and colours and must have run before Initialize, whose
 * difficulty setter looks them up. The cost comes separately: the caller sets staminaCost and then
 * calls UpdateStaminaCostText. While a level is being opened, the block takes no input.
 */
using static Corvanta.SinglePlayerGameplay;

namespace Corvanta;

/// <summary>The parts that every start panel has.</summary>
public sealed record LevelStartParts(
    LevelHeader header, LevelStartUIBlock uiBlock, Label difficultyText, Label staminaCostText, LaneKeys keys);

/// <summary>The panel that says what a level is and costs, and opens it.</summary>
public class LevelStartUI(LevelStartParts parts) : LevelUI(parts.header)
{
    /// <summary>The highest difficulty of each grade but the last.</summary>
    private static readonly int[] GradeLimits = [29, 40, 60, 80];

    /// <summary>
    /// Empty until ApplyConfig runs; setting difficulty before that would index out of range.
    /// </summary>
    private string[] _gradeTexts = [];
    private Color[] _gradeColors = [];

    /// <summary>The cost on Easy.</summary>
    public int staminaCost { get; set; }

    public int difficulty
    {
        get;
        set
        {
            field = value;
            // The number of limits exceeded is the grade: 29 exceeds none and gives 0, 30 exceeds
            // one and gives 1, 81 exceeds all four and gives 4. The words and the colours
            // therefore need one entry more than GradeLimits.
            var grade = GradeLimits.Count(limit => value > limit);
            parts.difficultyText.Text = Stage.Translations.Reword(_gradeTexts[grade]);
            parts.difficultyText.Color = _gradeColors[grade];
        }
    }

    public override void Initialize(PathPlanetResource planetResource)
    {
        // The base call ends in InitFromUserInfo, which is overridden below, so the stars are
        // already lit when it returns.
        base.Initialize(planetResource);
        EnableInteraction();
        difficulty = planetResource.difficulty;
        parts.keys.ShowLanesOf(planetResource);
    }

    public override LevelUserData InitFromUserInfo()
    {
        var record = base.InitFromUserInfo();
        // The base has just put the progress to 0; a record of 3 stars now lights the first three.
        starProgress = record.starsEarned;
        return record;
    }

    /// <summary>
    /// Setting staminaCost does not touch the label, so this has to follow each change.
    /// </summary>
    public virtual void UpdateStaminaCostText() => parts.staminaCostText.Text = $"{staminaCost}";

    public int lanesShown => parts.keys.lanes;

    public void OnPlayButtonClicked() => Open(DifficultyMode.Easy, staminaCost);

    public void EnableInteraction() => parts.uiBlock.interactive = true;

    public void DisableInteraction() => parts.uiBlock.interactive = false;

    protected void Open(DifficultyMode difficultyMode, int cost)
    {
        // Switched off before the request goes out, so that a second tap cannot open the level
        // again while the first is under way.
        DisableInteraction();
        LevelManager.instance.OpenLevel(planetResource, difficultyMode, cost).Then(EnableInteraction);
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        // Runs from the lowest grade to the highest and is paired by index with the colours.
        // Reloading does not repaint the label; that waits until difficulty is next set.
        _gradeTexts =
        [
            Config.String("levelStartUI.difficultyText1", "VERY EASY"),
            Config.String("levelStartUI.difficultyText2", "EASY"),
            Config.String("levelStartUI.difficultyText3", "MEDIUM"),
            Config.String("levelStartUI.difficultyText4", "HARD"),
            Config.String("levelStartUI.difficultyText5", "VERY HARD"),
        ];
        _gradeColors =
        [
            Config.Color("levelStartUI.difficultyColor1", "#5BA5D9"),
            Config.Color("levelStartUI.difficultyColor2", "#5BD999"),
            Config.Color("levelStartUI.difficultyColor3", "#B8D95B"),
            Config.Color("levelStartUI.difficultyColor4", "#D9925B"),
            Config.Color("levelStartUI.difficultyColor5", "#E73636"),
        ];
    }
}

/// <summary>The tutorial's start panel, with one way to play.</summary>
public sealed class LevelTutorialStartUI(LevelStartParts parts) : LevelStartUI(parts)
{
    public const string Template = "Level/UI/LevelTutorialStart";
}
