/*
 * Rumbles the opened gamepads whenever the stage's haptics play a pattern. Handle must be given
 * SDL's gamepad events, as they alone fill and empty the set of ids that Play goes through.
 */
using SDL;
using static SDL.SDL3;

namespace Corvanta.Desktop;

/// <summary>Plays a stage's haptics on every connected game controller.</summary>
internal sealed unsafe class SdlRumble
{
    private const float SecondsBetweenSuccessPulses = 0.14f;

    private readonly Tweens _tweens;
    private readonly HashSet<SDL_JoystickID> _controllers = [];

    public SdlRumble(Stage stage)
    {
        _tweens = stage.Tweens;
        stage.Haptics.Played += Play;

        // Controllers that are connected already are announced like any other.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    public void Handle(in SDL_Event happened)
    {
        var id = happened.gdevice.which;
        if (happened.Type == SDL_EventType.SDL_EVENT_GAMEPAD_ADDED && SDL_OpenGamepad(id) is not null)
        {
            // Only a gamepad that opened is kept, so a removal closes none but those.
            _controllers.Add(id);
        }
        else if (happened.Type == SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED && _controllers.Remove(id))
        {
            SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        }
    }

    private void Play(HapticPattern pattern)
    {
        var (heavyMotor, lightMotor, milliseconds) = pattern switch
        {
            HapticPattern.LightImpact => (0f, 0.35f, 30u),
            HapticPattern.HeavyImpact => (0.55f, 0.8f, 60u),
            _ => (0.2f, 0.55f, 45u),
        };
        foreach (var id in _controllers)
        {
            SDL_RumbleGamepad(SDL_GetGamepadFromID(id), Strength(heavyMotor), Strength(lightMotor), milliseconds);
        }

        // Success is two pulses: 45 milliseconds by the default case above, then a heavy one 0.14
        // seconds after the first began. The heavy pattern schedules nothing, so it ends there.
        if (pattern == HapticPattern.Success)
        {
            _tweens.DelayedCall(SecondsBetweenSuccessPulses, () => Play(HapticPattern.HeavyImpact));
        }
    }

    /// <summary>
    /// The share must lie from 0 to 1. The fraction is cut off: 0.35 gives 22937.
    /// </summary>
    private static ushort Strength(float share) => (ushort)(share * ushort.MaxValue);
}
