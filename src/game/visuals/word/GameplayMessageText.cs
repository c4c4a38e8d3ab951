/*
 * OnTimeChanged maps the night scale to the word's opacity, its rising light, the top overlay, the
 * point's fading and the pulse, while Update handles the collapse, in which the word shrinks away
 * and the point swells in its place. The properties keep little of their own and write through to
 * the parts in SkyWord and SkyPoint. Waking reads the config through the base class before it sets
 * the height, which needs the configured limits. ResetLook runs on waking and again on reclaim, so
 * a pooled object starts its next phase blank.
 */
using ColorSystem;
using FootageSystem;
using TemporalSystem;

namespace Corvanta;

/// <summary>The sky object of a planet: a word that fades in at nightfall, fills with light and collapses.</summary>
public sealed class GameplayMessageText(GameObject container, SkyWord word, SkyPoint point) : SkyObject(container)
{
    private float _minHeight;
    private float _maxHeight;
    private float _riseRate;
    private float _bottomTextOverlayStartTime;
    private float _bottomTextOverlayEndTime;
    private float _topTextOverlayStartTime;
    private float _topTextOverlayEndTime;
    private float _pointExplosionFadeExponent;
    private float _pointScaleOffsetTime;
    private float _textScaleOffsetTime;
    private float _ambienceExponent;
    private float _climaxExponent;

    /// <summary>
    /// The mask that MessageTemplate builds is 8.232 tall, so a centre at -5.449 puts its top at
    /// -1.333, and the end position puts it at 1.334.
    /// </summary>
    public float bottomTextOverlayMaskStartY { get; init; } = -5.449f;

    public float bottomTextOverlayMaskEndY { get; init; } = -2.782f;

    /// <summary>
    /// The alpha at a textAlphaScale of 1; MessageTemplate sets it to 0.7, so there a scale of 0.5
    /// gives 0.35.
    /// </summary>
    public float textMaxAlpha { get; init; } = 0.5f;

    public float heightScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            position = position.SetY(Maths.Lerp(_minHeight, _maxHeight, MathE.LogisticIncreaseTo1(field, _riseRate)));
        }
    }

    public float textAlphaScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            word.text.Color = word.text.Color.SetA(textMaxAlpha * field);
        }
    }

    public float textGlowAlpha
    {
        get => word.glow.alphaScale;
        set => word.glow.alphaScale = value;
    }

    public float textSizeScale
    {
        // X speaks for both axes, since FlatScale writes the same number to X and Y.
        get => word.container.LocalScale.X;
        set => word.container.LocalScale = FlatScale(value);
    }

    /// <summary>How far the light has risen through the word.</summary>
    public float bottomTextOverlayScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            var height = Maths.Lerp(bottomTextOverlayMaskStartY, bottomTextOverlayMaskEndY, field);
            word.bottomMask.Transform.LocalPosition = new(0, height, 0);
        }
    }

    public float topTextOverlayAlpha
    {
        get => word.topOverlay.Color.A;
        set => word.topOverlay.Color = word.topOverlay.Color.SetA(Maths.Clamp01(value));
    }

    public float pointAlpha
    {
        get => point.sprite.Color.A;
        set => point.sprite.Color = point.sprite.Color.SetA(value);
    }

    public float pointGlowAlpha
    {
        get => point.glow.alphaScale;
        set => point.glow.alphaScale = value;
    }

    /// <summary>
    /// Writing sets the star and its glow together, but reading returns the star's alpha alone.
    /// </summary>
    public float pointWholeAlpha
    {
        get => pointAlpha;
        set => pointAlpha = pointGlowAlpha = value;
    }

    public float pointSizeScale
    {
        get => point.container.LocalScale.X;
        set => point.container.LocalScale = FlatScale(value);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        // Puts the word at its top height, where it stays: the time handler here does not move it,
        // unlike the sun's.
        heightScale = 1;
        ResetLook();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _minHeight = Config.Float("gameplay.messageText.minHeight", -2.85f);
        _maxHeight = Config.Float("gameplay.messageText.maxHeight", 2.85f);
        _riseRate = Config.Float("gameplay.messageText.riseRate", 9f);
        _bottomTextOverlayStartTime = Config.Float("gameplay.messageText.bottomTextOverlayStartTime", 0.2f);
        _bottomTextOverlayEndTime = Config.Float("gameplay.messageText.bottomTextOverlayEndTime", 0.8f);
        _topTextOverlayStartTime = Config.Float("gameplay.messageText.topTextOverlayStartTime", 0.8f);
        _topTextOverlayEndTime = Config.Float("gameplay.messageText.topTextOverlayEndTime", 0.81f);
        _pointExplosionFadeExponent = Config.Float("gameplay.messageText.pointExplosionFadeExponent", 1000f);
        _pointScaleOffsetTime = Config.Float("gameplay.messageText.pointScaleOffsetTime", -0.02f);
        _textScaleOffsetTime = Config.Float("gameplay.messageText.textScaleOffsetTime", -0.05f);
        _ambienceExponent = Config.Float("temporal.night.global.ambienceExponent", 0.5f);
        _climaxExponent = Config.Float("temporal.night.global.climaxExponent", 400f);
        thrum = new(
            Config.Float("gameplay.messageText.sizeThrumRange", 0.05f),
            Config.Float("temporal.night.global.effectsExponent", 2f),
            Config.Float("gameplay.messageText.thrummingAttenuateRate", 10f));
    }

    protected override void OnSpawn()
    {
        base.OnSpawn();
        // The base class listens only for later changes of colour, so each spawn has to fetch the
        // present ones.
        UpdateColors();
    }

    protected override void OnReclaim()
    {
        base.OnReclaim();
        ResetLook();
    }

    protected override void Update()
    {
        var night = TemporalManager.instance.nightScale;
        // By default the word is gone at a night scale of 0.95, and the point reaches full size
        // only at 0.98, so one follows the other.
        textSizeScale = 1 - Climax(night, _textScaleOffsetTime);
        pointSizeScale = Climax(night, _pointScaleOffsetTime);
        base.Update();
    }

    protected override void OnTimeChanged()
    {
        var posing = FootageManager.instance.captureMode != FootageManager.CaptureMode.None;
        // While footage is captured, this handler shows the look of full night whatever the hour;
        // Update still goes by the real night scale.
        var night = posing ? 1 : TemporalManager.instance.nightScale;
        // The default exponent of 0.5 is a square root, so the word shows early: a night scale of
        // 0.25 gives half its strength.
        textAlphaScale = textGlowAlpha = MathF.Pow(night, _ambienceExponent);
        // By default the light starts to rise at 0.2, is halfway at 0.5 and has filled the word at
        // 0.8.
        bottomTextOverlayScale = Maths.InverseLerp(_bottomTextOverlayStartTime, _bottomTextOverlayEndTime, night);
        // The default span from 0.8 to 0.81 makes this nearly a switch, thrown just as the rising
        // light is done.
        topTextOverlayAlpha = Maths.InverseLerp(_topTextOverlayStartTime, _topTextOverlayEndTime, night);
        // With the default exponent of 1000 the point stays solid until the very end: about 0.63
        // is left at 0.999, and nothing at 1.
        pointWholeAlpha = 1 - MathF.Pow(night, _pointExplosionFadeExponent);
        thrummingScale = thrum.StrengthAt(night, Climax(night, _textScaleOffsetTime));
    }

    protected override void UpdateColors()
    {
        word.glow.color1 = point.glow.color1 = ColorManager.instance.primaryColor1;
        word.glow.color2 = point.glow.color2 = ColorManager.instance.primaryColor2;
    }

    /// <summary>
    /// Climax can pass 1, which would make the word's scale negative, so the clamp holds it at 0. Z
    /// stays 1.
    /// </summary>
    private static Vector3 FlatScale(float scale) => new(new(Maths.Clamp01(scale)), 1);

    /// <summary>
    /// A negative offset brings the climax forward: with -0.05 and an exponent of 400, a night
    /// scale of 0.94 gives about 0.018, 0.95 gives 1, and later values run far above 1 until the
    /// callers' setters clamp them.
    /// </summary>
    private float Climax(float night, float offsetTime) => MathF.Pow(night - offsetTime, _climaxExponent);

    private void ResetLook()
    {
        textAlphaScale = textGlowAlpha = topTextOverlayAlpha = bottomTextOverlayScale = 0;
        thrummingScale = pointSizeScale = 0;
        // The point's star starts opaque but at size 0, so it can't be seen until Update lets it
        // grow.
        pointAlpha = textSizeScale = 1;
    }
}
