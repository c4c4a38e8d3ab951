namespace UXGuidance;

/// <summary>Draws the eye to its object with a steady stream of short-lived widgets.</summary>
public abstract class AttentionPuller : Behavior
{
    private double _lastSpawnTime;

    public Color color { get; set; } = Color.White;

    /// <summary>Seconds that each widget lives.</summary>
    public float duration { get; set; } = 1;

    /// <summary>Widgets a second.</summary>
    public float rate { get; set; } = 1;

    /// <summary>Widgets that are under way finish after it stops.</summary>
    public bool running { get; set; }

    public AttentionPullerWidget SpawnAndAnimateWidget()
    {
        var widget = SpawnWidget();
        (widget.color, widget.duration) = (color, duration);
        widget.AnimateAndReclaim();
        return widget;
    }

    protected abstract AttentionPullerWidget SpawnWidget();

    protected override void Update()
    {
        if (running && Time.Now - _lastSpawnTime >= 1 / rate)
        {
            SpawnAndAnimateWidget();
            _lastSpawnTime = Time.Now;
        }
    }
}

public sealed class UIAttentionPuller : AttentionPuller
{
    protected override AttentionPullerWidget SpawnWidget() =>
        Pool.SpawnAndAttach<UIAttentionPullerWidget>(GuidanceTemplates.UIWidget, GameObject);
}

public class WorldAttentionPuller : AttentionPuller
{
    protected override AttentionPullerWidget SpawnWidget() =>
        Pool.SpawnAndAttach<WorldAttentionPullerWidget>(GuidanceTemplates.WorldWidget, GameObject);
}

/// <summary>Sends out rings that grow to 1 unit across, in its object's space.</summary>
public sealed class PulseWorldAttentionPuller(float startAlpha = 0.5f) : WorldAttentionPuller
{
    protected override AttentionPullerWidget SpawnWidget()
    {
        var widget = Pool.SpawnAndAttach<PulseWorldAttentionPullerWidget>(GuidanceTemplates.PulseWidget, GameObject);
        widget.startAlpha = startAlpha;
        return widget;
    }
}
