/*
 * Keeps the configured camera pose and colour order, and applies them together with a level's own
 * colours. ApplyConfig has to run before SetFor, which would otherwise place the camera at zero.
 */
using ColorSystem;
using ConfigSystem;
using TemporalSystem;
using ViewportSystem;

namespace Corvanta;

/// <summary>How a level finds the scene: the time of day, the theme colours and the camera.</summary>
internal sealed class LevelStaging
{
    /// <summary>
    /// When set, color2 becomes primaryColor1 and color1 becomes primaryColor2.
    /// </summary>
    private bool _swapColorsInBlind;
    private Vector3 _viewportPosition;
    private Vector3 _viewportRotation;

    /// <summary>
    /// Overwrites shared managers and keeps no copy of the earlier values, so it cannot undo
    /// itself.
    /// </summary>
    public void SetFor(PathPlanetResource level)
    {
        (TemporalManager.instance.dayScale, TemporalManager.instance.nightScale) = (0, 0);
        (ColorManager.instance.primaryColor1, ColorManager.instance.primaryColor2) =
            _swapColorsInBlind ? (level.color2, level.color1) : (level.color1, level.color2);
        (ViewportManager.instance.position, ViewportManager.instance.rotation) = (_viewportPosition, _viewportRotation);
    }

    public void ApplyConfig(ConfigManager config)
    {
        _swapColorsInBlind = config.Bool("level.swapColorsInBlind", false);
        _viewportPosition = config.Vector3("level.viewport.transform.position", new(0, 1.58f, -4.75f));
        _viewportRotation = config.Vector3("level.viewport.transform.rotation", new(4.37f, 0, 0));
    }
}
