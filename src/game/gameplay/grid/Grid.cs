/*
 * Keeps a moving window of beat lines around the song's position. Update hands the current beat to
 * the endless watcher, and the two range methods spawn and reclaim pooled lines for the stretches
 * they are given. By default the window runs from 1 beat behind to 16 ahead, with a line on each
 * half beat.
 */
using ConductorSystem;
using EndlessSystem;

namespace Corvanta;

/// <summary>The faint lines across the field that flow towards the player with the beat.</summary>
public sealed class Grid(GameObject container, EndlessWatcher endlessWatcher) : Behavior, IEndlessGenerator
{
    private readonly List<GridLine> _lines = [];
    private float _lineIntervalBeats;

    public IReadOnlyList<GridLine> lines => _lines;

    public int beatsPerMeasure
    {
        get;
        set
        {
            field = value;
            // Lines already on the field were marked for the old measure, so they are judged
            // again.
            _lines.ForEach(UpdateLineHighlight);
        }
    } = 1;

    public void CreateElementsInRange(float start, float end)
    {
        foreach (var beat in MathE.FixedIntervalRange(start, end, _lineIntervalBeats))
        {
            CreateLine(beat);
        }
    }

    /// <summary>
    /// Removing a line from the list and giving it back to the pool go together, so _lines holds no
    /// reclaimed line.
    /// </summary>
    public void DestroyElementsInRange(float start, float end) =>
        _lines.RemoveInRange(start, end, static line => Pool.Reclaim(line));

    /// <summary>Starts afresh at beat 0, ready for the next song.</summary>
    public void OnOwnerReclaim() => endlessWatcher.OnOwnerReclaim();

    protected override void AwakeBehavior() => ApplyConfig();

    protected override void ApplyConfig()
    {
        _lineIntervalBeats = Config.Float("grid.lineIntervalBeats", 0.5f);
        endlessWatcher.windowRadiusBehind = Config.Float("grid.radiusBehind", 1f);
        endlessWatcher.windowRadiusAhead = Config.Float("grid.radiusAhead", 16f);
        container.SetActive(Config.Bool("grid.visible", true));
    }

    protected override void Update() => endlessWatcher.position = (float)Conductor.instance.beat;

    private void CreateLine(double beat)
    {
        var line = Pool.SpawnAndAttach<GridLine>("Song/Grid/GridLine", container);
        line.beat = beat;
        // Must follow the assignment of beat, which decides the highlight.
        UpdateLineHighlight(line);
        _lines.Add(line);
    }

    /// <summary>
    /// In measures of 4, beats 0, 4 and 8 are highlighted and 4.5 is not. The exact comparison with
    /// 0 works because multiples of a half are exact in binary; an interval such as 0.1 could miss
    /// a measure by rounding.
    /// </summary>
    private void UpdateLineHighlight(GridLine line) => line.highlighted = MathE.Mod(line.beat, beatsPerMeasure) == 0;
}
