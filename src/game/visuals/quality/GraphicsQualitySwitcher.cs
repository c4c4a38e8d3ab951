/*
 * Among the options whose minimum is at or below the current quality, the one with the highest
 * minimum is switched on. The choice is made on enabling and again at each quality change until
 * disabling, which ends the subscription.
 */
namespace Corvanta;

/// <summary>Shows the richest of several objects that the graphics quality allows, and hides the others.</summary>
public sealed class GraphicsQualitySwitcher(params GraphicsQualityOption[] options) : Behavior
{
    public GraphicsQualityOption[] options { get; } = options;

    public void UpdateTargets()
    {
        foreach (var option in options)
        {
            option.target?.SetActive(false);
        }

        var quality = SettingsManager.instance.graphicsQuality;
        // With minimums 0, 2 and 4 at quality 3, the first two pass and 2 wins.
        var chosen = options.Where(option => option.minGraphicsQuality <= quality).MaxBy(MinQuality);
        // A winner whose target is null also lands here, not only an empty selection.
        if (chosen?.target is null)
        {
            LogE.Error(
                this,
                $"Graphics quality switcher: no viable options found for object {GameObject.Name} at current "
                + $"graphics quality ({quality}). Picking the lowest-quality option.");
            chosen = options.MinBy(MinQuality);
        }

        chosen?.target?.SetActive(true);

        static int MinQuality(GraphicsQualityOption option) => option.minGraphicsQuality;
    }

    protected override void OnEnable()
    {
        UpdateTargets();
        SettingsManager.instance.OnGraphicsQualityChanged += UpdateTargets;
    }

    protected override void OnDisable()
    {
        if (SettingsManager.exists)
        {
            SettingsManager.instance.OnGraphicsQualityChanged -= UpdateTargets;
        }
    }
}
