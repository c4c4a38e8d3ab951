using InBetween;

namespace ViewportSystem;

/// <summary>The camera rig, and the blur of the scene behind panels and windows.</summary>
/// <param name="staticBlurGroup">A cheap veil that stands in for the real blur.</param>
public class ViewportManager(CameraBlur mainCameraEffects, CanvasGroup staticBlurGroup) : Singleton<ViewportManager>
{
    private readonly Between _mainCameraBlurTween = new(independentUpdate: true);
    private float _mainCameraBlurAnimationDuration;
    private float _mainCameraBlurFactorMax;

    public Transform viewport => Transform;

    public Vector3 position
    {
        get => Transform.LocalPosition;
        set => Transform.LocalPosition = value;
    }

    /// <summary>Euler angles, in degrees.</summary>
    public Vector3 rotation
    {
        get => Transform.LocalEuler;
        set => Transform.LocalEuler = value;
    }

    /// <summary>The most that the veil's opacity may be.</summary>
    public float maxStaticBlurScale { get; set; } = 1;

    /// <summary>Uses the veil instead of the real blur, from the next change of the amount.</summary>
    public bool useFastBlur { get; set; }

    /// <summary>The amount of blur, in [0, 1]. At 0 both kinds are switched off and cost nothing.</summary>
    public float backgroundBlurScale
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            mainCameraEffects.Intensity = _mainCameraBlurFactorMax * field;
            mainCameraEffects.Enabled = !useFastBlur && field > 0;
            staticBlurGroup.Alpha = MathF.Min(field, maxStaticBlurScale);
            staticBlurGroup.GameObject.SetActive(useFastBlur && field > 0);
        }
    }

    /// <summary>
    /// Puts the rig at the origin and the blur at rest. A fade that is running ends at its own target.
    /// </summary>
    public void ResetView()
    {
        position = rotation = Vector3.Zero;
        backgroundBlurScale = 0;
        _mainCameraBlurTween.KillAndReset(true);
    }

    public void AnimateMainCameraBlur() => FadeBlur(1);

    public void AnimateMainCameraUnblur() => FadeBlur(0);

    /// <summary>Blurs the scene exactly while a block is expanded or a window is open.</summary>
    public void UpdateMainCameraBlurForUI()
    {
        var covered =
            UserInterface.UIManager.instance.coversScene || UserInterface_Old.UIManager.instance.numWindows > 0;
        FadeBlur(covered ? 1 : 0);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        ApplyConfig();
        backgroundBlurScale = 0;
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _mainCameraBlurAnimationDuration = Config.Float("viewport.mainCameraBlurAnimationDuration", 1f);
        _mainCameraBlurFactorMax = Config.Float("viewport.mainCameraBlurFactorMax", 4f);
    }

    private void FadeBlur(float target) => _mainCameraBlurTween.KillAndReset(false).Append(Tween.To(
        () => backgroundBlurScale, scale => backgroundBlurScale = scale, target, _mainCameraBlurAnimationDuration));
}
