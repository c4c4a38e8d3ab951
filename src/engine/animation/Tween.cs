namespace Corvanta.Engine;

/// <summary>
/// One value's change over some seconds. It plays as part of a <see cref="Sequence"/>, and reads its start value at the
/// moment it begins.
/// </summary>
public abstract class Tween(float duration)
{
    private Ease _ease = Ease.OutQuad;
    private float _shown = -1;

    public float Duration { get; } = MathF.Max(duration, 0);

    internal bool HasBegun => _shown >= 0;

    public static Tween To(Func<float> get, Action<float> set, float end, float duration) =>
        new ValueTween<float>(get, set, end, duration, static (a, b, t) => float.Lerp(a, b, t));

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new ValueTween<Vector2>(get, set, end, duration, static (a, b, t) => Vector2.Lerp(a, b, t));

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new ValueTween<Vector3>(get, set, end, duration, static (a, b, t) => Vector3.Lerp(a, b, t));

    public static Tween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new ValueTween<Color>(get, set, end, duration, Color.Lerp);

    public static Tween To(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(get, set, end, duration, Quaternion.Slerp);

    /// <summary>An offset that swings out to <paramref name="punch"/> and back, dying away to exactly zero.</summary>
    /// <param name="setOffset">Receives the offset; the owner adds it to a resting value.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="elasticity">How far it swings the other way, from 0 (not at all) to 1 (as far).</param>
    public static Tween Punch(
        Action<Vector3> setOffset, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * duration));
        return To(static () => 0f, t => setOffset(punch * Swing(t)), 1, duration).SetEase(Ease.Linear);

        float Swing(float t)
        {
            var wave = MathF.Sin(t * swings * MathF.PI) * (1 - t) / (1 - 0.5f / swings);
            return wave < 0 ? wave * elasticity : wave;
        }
    }

    public Tween SetEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Shows the state this many seconds after the tween's start.</summary>
    internal void Seek(float seconds)
    {
        var progress = seconds >= Duration ? 1 : Maths.Clamp01(seconds / Duration);
        if (!HasBegun)
        {
            Begin();
        }

        if (progress != _shown)
        {
            _shown = progress;
            Apply(_ease.Evaluate(progress));
        }
    }

    private protected abstract void Begin();

    private protected abstract void Apply(float t);

    private sealed class ValueTween<T>(Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> mix)
        : Tween(duration) where T : struct
    {
        private T _start;

        private protected override void Begin() => _start = get();

        private protected override void Apply(float t) => set(t == 1 ? end : mix(_start, end, t));
    }
}
