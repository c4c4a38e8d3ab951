using ThrumSystem;

namespace Corvanta;

/// <summary>How a note's opacity follows from its distance and from how blind the player is meant to be.</summary>
public sealed class NoteFade : Behavior
{
    private bool _fadeEnabled;
    private float _fadeRate;
    private float _fadeStartDistance;
    private float _fadeEndDistance;
    private bool _thrumEnabled;
    private float _thrumRange;
    private float _thrumDropoffStart;
    private float _thrumCrossoverPoint;

    public float Alpha(float visibility, float beatsRemaining) =>
        _fadeEnabled ? ByDistance(visibility, beatsRemaining) : _thrumEnabled ? ByPulse(visibility) : visibility;

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _fadeEnabled = Config.Bool("note.fadeEnabled", true);
        _fadeRate = Config.Float("note.fadeRate", 5f);
        _fadeStartDistance = Config.Float("note.fadeStartDistance", -1f);
        _fadeEndDistance = Config.Float("note.fadeEndDistance", 3f);
        _thrumEnabled = Config.Bool("note.thrumEnabled", false);
        _thrumRange = Config.Float("note.thrumRange", 0.3f);
        _thrumDropoffStart = Config.Float("note.thrumDropoffStart", 0.85f);
        _thrumCrossoverPoint = Config.Float("note.thrumCrossoverPoint", 0.5f);
    }

    /// <summary>The blinder the player, the farther out the note is lost.</summary>
    private float ByDistance(float visibility, float beatsRemaining)
    {
        var midpoint = (float)MathE.EvaluateLineThroughPoints(visibility, 1, _fadeStartDistance, 0, _fadeEndDistance);
        return MathE.Logistic(beatsRemaining, _fadeRate, midpoint);
    }

    /// <summary>The steady light goes first, leaving only a glimpse on each beat.</summary>
    private float ByPulse(float visibility)
    {
        var steadyRange = 1 - _thrumRange;
        var steady = MathE.EvaluateLineThroughPoints(visibility, _thrumDropoffStart, steadyRange, _thrumCrossoverPoint, 0);
        var offset = MathE.EvaluateLineThroughPoints(visibility, _thrumCrossoverPoint, 1, 0, 0);
        var pulse = ThrumManager.instance.Intensity((float)Math.Max(offset, 0));
        return (float)Math.Max(Math.Min(steady, steadyRange), 0) + _thrumRange * pulse;
    }
}
