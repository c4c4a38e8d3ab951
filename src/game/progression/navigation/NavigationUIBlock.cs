/*
 * Shows the suggested planet as a hologram with its name and a recommendation, and selects it on
 * the map when Go is pressed. Each expansion asks NavigationManager for the current suggestion,
 * keeps its planet in _planet and fills in the labels. Go then uses the planet that was kept,
 * without asking again.
 */
using MapSystem;
using UserInterface;

namespace Corvanta;

public sealed record NavigationParts(
    Label planetNameText,
    Label recommendationText,
    Label hintText,
    CanvasGroup iconGroup,
    Transform planetContainer,
    PlanetHologram planetHologram);

/// <summary>The panel that suggests a planet, and flies the map there.</summary>
public sealed class NavigationUIBlock(BlockLooks looks, NavigationParts parts) : BasicUIBlock(looks)
{
    public const string Template = "Navigation/UI/Navigation";

    private PlanetMapNode? _planet;

    public override float transition
    {
        set
        {
            base.transition = value;
            // The icon of the collapsed look fades as the planet grows: at 0.25 its alpha is 0.75
            // and the planet has a quarter of its full scale.
            parts.iconGroup.Alpha = 1 - value;
            parts.planetContainer.LocalScale = new(value);
        }
    }

    /// <summary>Waits for the next tween update, so that the click that pressed it is over.</summary>
    public void OnGoPressed() => Stage.Tweens.DelayedCall(0, () =>
    {
        // The state is read when the delayed call runs, not at the press. The map moves even if
        // there was nothing to collapse.
        if (state == State.Expanded)
        {
            Collapse();
        }

        if (_planet is not null)
        {
            MapManager.instance.SelectNodeThroughHierarchyAnimated(_planet);
        }
    });

    protected override void OnWillExpand()
    {
        // Asking also moves the saved index on, so a panel that is expanded again after a level
        // shows the next step.
        if (NavigationManager.instance.GetCurrentSuggestion() is not { } suggestion)
        {
            LogE.Error(this, "No suggestion found.");
            return;
        }

        _planet = suggestion.planet;
        if (_planet?.planetResource is not { } record)
        {
            LogE.Error(this, "No planet found to play next.");
            return;
        }

        var hologram = parts.planetHologram;
        (hologram.color1, hologram.color2, hologram.seed) = (record.color1, record.color2, record.name);
        parts.planetNameText.Text = record.name;
        // Plays are checked before the mode, so a Mastery step on an unplayed tutorial planet
        // still reads as a discovery.
        parts.recommendationText.Key =
            record.GetPlays() == 0 ? "Navigation_Discover"
            : suggestion.gameMode == SinglePlayerGameplay.GameMode.Mastery ? "Navigation_VisitAtNight"
            : "Navigation_EarnStars";
        UpdateHint();
    }

    private void UpdateHint() => parts.hintText.Text = collapsible ? Stage.Translations["Navigation_Hint"] : "";
}
