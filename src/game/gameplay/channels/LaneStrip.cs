/*
 * Draws a lane as one quad whose look depends on two fading levels, _flare and _alarm. Events of
 * the channel set them, Update lets them decay, and Draw packs them into the colour and the extra
 * vector of the vertices for the "lane" material.
 */
using TemporalSystem;

namespace Corvanta;

/// <summary>The band of light that a lane's notes ride on. It flares under a tap, and turns red on a mistake.</summary>
public sealed class LaneStrip(GameChannel channel) : Renderer
{
    private const float NearZ = -2.4f;
    private const float FarZ = 44;
    private const float NearOverhang = 1.04f;
    private const float FarOverhang = 1.2f;
    private const float FlareFadeRate = 7;
    private const float AlarmFadeRate = 3.5f;
    private const float NightOpacity = 0.45f;

    private static readonly Material Look = new("lane");
    private static readonly Color AlarmColor = Color.Hex(0xFF2A3C);

    private float _flare;
    private float _alarm;

    protected override void Awake()
    {
        channel.OnHitNote += (_, _) => _flare = 1;
        channel.OnFreeplayHit += _ => _flare = 0.7f;
        channel.OnMissedNote += (_, _) => _alarm = 1;
        // An extra hit outside the Unsuccessful state puts the alarm out, even one that a missed
        // note has just raised.
        channel.OnExtraHit += _ => _alarm = channel.playState == GameChannel.PlayState.Unsuccessful ? 1 : 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _flare = _alarm = 0;
    }

    protected override void Update()
    {
        // The exponential makes the decay independent of the frame rate: the flare halves in about
        // 0.1 seconds, the alarm in about 0.2.
        _flare *= MathF.Exp(-FlareFadeRate * Time.Delta);
        _alarm *= MathF.Exp(-AlarmFadeRate * Time.Delta);
    }

    protected override void Draw(DrawList list)
    {
        var opacity = Maths.Lerp(1, NightOpacity, TemporalManager.instance.nightScale * 2);
        // The factor keeps the strip fully red until the alarm has dropped to 0.625.
        var color = Color.Lerp(channel.currentColor, AlarmColor, _alarm * 1.6f).SetA(opacity);
        var flare = new Vector4(MathF.Max(_flare, _alarm * 0.8f), NearZ, FarZ, 0);
        list.Use(Look);
        list.AddQuad(
            Corner(-NearOverhang, NearZ), Corner(-FarOverhang, FarZ), Corner(FarOverhang, FarZ), Corner(NearOverhang, NearZ));

        Vertex Corner(float across, float z) =>
            new(Transform.TransformPoint(new(across * channel.size.X / 2, 0, z)), color, new(across, z), flare);
    }
}
