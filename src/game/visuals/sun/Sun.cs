using ColorSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>The sky object of a moon: it climbs, brightens and swells with the day, and bursts when the phase ends.</summary>
public sealed class Sun(GameObject container, SunLight light, SunCounter counter) : PooledBehavior
{
    private const float NoExplosionLod = 11;

    private float _minHeight;
    private float _maxHeight;
    private float _riseRate;
    private float _minDistance;
    private float _maxDistance;
    private float _climaxExponent;
    private float _lod;
    private SkyThrum _thrum;

    public SunCounter counter { get; } = counter;

    public bool isVisible
    {
        get => container.ActiveSelf;
        set => container.SetActive(value);
    }

    public float distanceScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            position = position.SetZ(Maths.Lerp(_minDistance, _maxDistance, field));
        }
    }

    public float heightScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            position = position.SetY(Maths.Lerp(_minHeight, _maxHeight, MathE.LogisticIncreaseTo1(field, _riseRate)));
            UpdateColors();
        }
    }

    public float thrummingScale
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public float sizeScale { get; set; } = 1;

    /// <summary>What is written is multiplied by <see cref="sizeScale"/>.</summary>
    public Vector3 size
    {
        get => container.Transform.LocalScale;
        set => container.Transform.LocalScale = value * sizeScale;
    }

    private Vector3 position
    {
        get => container.Transform.LocalPosition;
        set => container.Transform.LocalPosition = value;
    }

    private float climax => MathF.Pow(TemporalManager.instance.dayScale, _climaxExponent);

    public void Explode()
    {
        if (_lod < NoExplosionLod)
        {
            Explosion.SetOff(GameObject, container.Transform.Position);
        }
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _minHeight = Config.Float("sun.minHeight", -40f);
        _maxHeight = Config.Float("sun.maxHeight", 45f);
        _riseRate = Config.Float("sun.riseRate", 4f);
        _minDistance = Config.Float("sun.minDistance", 200f);
        _maxDistance = Config.Float("sun.maxDistance", 500f);
        _climaxExponent = Config.Float("temporal.day.global.climaxExponent", 400f);
        _lod = Config.Float("general.lod", 0f);
        _thrum = new(
            Config.Float("sun.sizeThrumRange", 0.05f),
            Config.Float("temporal.day.global.effectsExponent", 2f),
            Config.Float("sun.thrummingAttenuateRate", 10f));
    }

    protected override void OnFirstSpawn()
    {
        base.OnFirstSpawn();
        ColorManager.instance.OnColorsChanged += UpdateColors;
        TemporalManager.instance.OnTimeChanged += OnTimeChanged;
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        counter.alphaScale = 0;
        heightScale = 0;
        distanceScale = 1;
        sizeScale = 1;
        size = Vector3.One;
    }

    protected override void Update()
    {
        sizeScale = 1 - climax;
        size = _thrum.SizeNow(thrummingScale);
    }

    private void OnTimeChanged()
    {
        var time = TemporalManager.instance;
        distanceScale = 1 - time.seasonScale;
        heightScale = time.dayScale;
        thrummingScale = _thrum.StrengthAt(time.dayScale, climax);
    }

    private void UpdateColors() => light.UpdateColors(heightScale);
}
