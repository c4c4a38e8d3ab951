/*
 * Presents a finished play and leads the player on from it. AnimateStats fills in the note counts
 * at once, then runs up the score and after it the stars; it needs gameplay to be set first and
 * does nothing without it. Replay and Continue hide the panel and then hand over to LevelManager,
 * though Continue may show a request instead. The timings and the conditions for those requests
 * come from the config.
 */
using AnalyticsSystem;
using InBetween;
using Meters;

namespace Corvanta;

/// <summary>A number and the ring that shows its share.</summary>
public sealed record Gauge(Label text, UIRadialMeter meter);

public sealed record LevelResults(Gauge score, Label numNotes, Gauge perfect, Gauge imperfect, Gauge missed, Gauge extra);

/// <summary>The panel after a level: the score counts up, and then the stars light one by one.</summary>
public class LevelEndUI(LevelHeader header, LevelResults results) : LevelUI(header)
{
    public const string Template = "Level/UI/LevelEnd";

    private readonly Between _tween = new(independentUpdate: true);
    private float _animationDelay;
    private float _scoreAnimationDuration;
    private float _starsAnimationDuration;
    private string _numNotesTextFormat = "";
    private (float Hours, float MinScore) _ratingRequestCondition;
    private (float Hours, float MinScore) _notificationRequestCondition;

    public SinglePlayerGameplay? gameplay { get; set; }

    /// <summary>The score that is shown, in [0, 1].</summary>
    public float score
    {
        get => results.score.meter.percentage;
        set
        {
            results.score.meter.percentage = value;
            // Reads the value back from the ring, so number and ring agree. A score of 0.873 is
            // printed as 87.
            results.score.text.Text = Format("{0:0.}", score * 100);
        }
    }

    public void AnimateStats()
    {
        if (gameplay is null)
        {
            return;
        }

        var numNotes = gameplay.numNotesEncountered;
        results.numNotes.Text = Format(Stage.Translations.Reword(_numNotesTextFormat), numNotes);
        Show(results.perfect, gameplay.numNotesHitPerfect);
        Show(results.imperfect, gameplay.numNotesHitImperfect);
        Show(results.missed, gameplay.numNotesMissed);
        Show(results.extra, gameplay.numExtraHits);

        // Taken from the record, which CompleteCurrentLevel updates before it asks for the panel.
        // It can be more than this play's score would earn, since stars are kept from earlier
        // plays.
        var stars = LevelUserData.Get(planetResource.id).starsEarned;
        // Stops an animation that is still running, as two would both write the score. The steps
        // follow one another: by default 0.5 of waiting, 1.5 for the score and 1 for the stars.
        _tween.KillAndReset(false)
            .AppendInterval(_animationDelay)
            .Append(Tween.To(() => score, value => score = value, gameplay.score, _scoreAnimationDuration))
            .Append(Tween.To(() => starProgress, value => starProgress = value, stars, _starsAnimationDuration));

        // Each ring shows a share of the notes encountered: 15 of 20 gives 0.75. With no notes it
        // shows 0 and avoids the division. Extra hits are measured against the same number.
        void Show(Gauge gauge, int count) =>
            (gauge.text.Text, gauge.meter.percentage) = ($"{count}", numNotes > 0 ? (float)count / numNotes : 0);
    }

    /// <summary>A prompt that is due takes this click, and the player continues after answering it.</summary>
    public void Continue()
    {
        var tutorials = TutorialManager.instance;
        // The rating request goes first, so one click brings up one prompt at most.
        if (!tutorials.ratingRequestSeen && IsDue(_ratingRequestCondition))
        {
            tutorials.ShowRatingRequest();
        }
        else if (!ShowNotificationRequestIfDue())
        {
            // FinishLevel waits for the hiding to end, so the panel is gone before the path screen
            // comes up.
            LevelManager.instance.HideCurrentLevelEndUI().Then(LevelManager.instance.FinishLevel);
        }
    }

    public static void Replay() =>
        LevelManager.instance.HideCurrentLevelEndUI().Then(LevelManager.instance.ReplayCurrentLevel);

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _animationDelay = Config.Float("levelEndUI.animationDelay", 0.5f);
        _scoreAnimationDuration = Config.Float("levelEndUI.scoreAnimationDuration", 1.5f);
        _starsAnimationDuration = Config.Float("levelEndUI.starsAnimationDuration", 1f);
        _numNotesTextFormat = Config.String("levelEndUI.numNotesTextFormat", "<color=#FFFFFF55>NOTES:</color> {0:0.}");
        _ratingRequestCondition = (
            Config.Float("ratingRequest.condition.hoursSinceInstall", 24f),
            Config.Float("ratingRequest.condition.minScore", 0.9f));
        _notificationRequestCondition = (
            Config.Float("notificationRequest.condition.hoursSinceInstall", 48f),
            Config.Float("notificationRequest.condition.minScore", 0.9f));
    }

    /// <summary>
    /// The order matters: the request is attempted only when it is unseen and due. If it then
    /// reports false, Continue goes on to finish the level.
    /// </summary>
    private bool ShowNotificationRequestIfDue() =>
        !TutorialManager.instance.notificationRequestSeen
        && IsDue(_notificationRequestCondition)
        && TutorialManager.instance.ShowNotificationRequest();

    /// <summary>
    /// Both limits are inclusive. Without a gameplay the comparison with null is false, so no
    /// request is due.
    /// </summary>
    private bool IsDue((float Hours, float MinScore) condition) =>
        AnalyticsManager.instance.hoursSinceInstall >= condition.Hours && gameplay?.score >= condition.MinScore;
}

/// <summary>
/// Behaves just as LevelEndUI does and differs only in its type.
/// </summary>
public sealed class LevelTutorialEndUI(LevelHeader header, LevelResults results) : LevelEndUI(header, results);
