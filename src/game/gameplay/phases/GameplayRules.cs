using ConfigSystem;

namespace Corvanta;

/// <summary>The tunables of the phase machine, as the configuration gives them at the moment of creation.</summary>
public sealed class GameplayRules
{
    public bool blindnessEnabled { get; } = Config.Bool("gameplay.blindnessEnabled", true);

    /// <summary>Whether every phase is blind outside the tutorial, whatever its record says.</summary>
    public bool blindAllPhases { get; } = Config.Bool("gameplay.blindAllPhases", true);

    /// <summary>Whether a blind phase is first played once in sight.</summary>
    public bool blindTrainingEnabled { get; } = Config.Bool("gameplay.blindTrainingEnabled", true);

    /// <summary>The tutorial's blindness is its night scale times this.</summary>
    public float blindnessRate { get; } = Config.Float("gameplay.blindnessRate", 2f);

    public float blindnessCancelAnimationDuration { get; } = Config.Float("gameplay.blindnessCancelAnimationDuration", 3f);

    public float easeInBlindnessDurationInBeats { get; } = Config.Float("gameplay.easeInBlindnessDurationInBeats", 2f);

    public int phaseTransitionDurationInMeasures { get; } = Config.Int("gameplay.phaseTransitionDurationInMeasures", 1);

    public float temporalScalesAnimationDuration { get; } = Config.Float("gameplay.temporalScalesAnimationDuration", 1.5f);

    /// <summary>Whether every phase is played freely.</summary>
    public bool freeplayEnabled { get; } = Config.Bool("gameplay.freeplayEnabled", false);

    /// <summary>Whether the last phase leads back to the first, so that the level never completes.</summary>
    public bool loopSong { get; } = Config.Bool("gameplay.loopSong", false);

    public BlindnessCurve blindnessCurve { get; } = new(
        new(
            Config.Float("gameplay.fadeMinPositionInPhase", 0f),
            Config.Float("gameplay.fadeMinPointMultiple", 0f),
            Config.Float("gameplay.fadeMinPointExponent", 0f),
            Config.Float("gameplay.fadeMinPointYIntersect", 0.13f)),
        new(
            Config.Float("gameplay.fadeMidPositionInPhase", 0.5f),
            Config.Float("gameplay.fadeMidPointMultiple", 0.18f),
            Config.Float("gameplay.fadeMidPointExponent", 2.1f),
            Config.Float("gameplay.fadeMidPointYIntersect", 0.15f)),
        new(
            Config.Float("gameplay.fadeMaxPositionInPhase", 0.625f),
            Config.Float("gameplay.fadeMaxPointMultiple", 0.84f),
            Config.Float("gameplay.fadeMaxPointExponent", 3.2f),
            Config.Float("gameplay.fadeMaxPointYIntersect", 0.16f)));

    private static ConfigManager Config => ConfigManager.instance;
}
