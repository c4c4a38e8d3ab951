/*
 * Fills one template registry for the whole game by passing it to the Register method of each
 * feature in turn. Nothing is discovered automatically: a new feature's templates get in through
 * here only once a call is added to the list.
 */
namespace Corvanta;

/// <summary>Every object template of the game. Each feature keeps its builders beside its components.</summary>
public static class GameTemplates
{
    public static void Register(Templates templates)
    {
        // The calls run in this order and none is guarded, so an exception in one keeps all those
        // after it from registering.
        AudioSystem.AudioTemplates.Register(templates);
        FootageSystem.FootageTemplates.Register(templates);
        UserInterface.BlockTemplates.Register(templates);
        MessageTemplates.Register(templates);
        PromptTemplates.Register(templates);
        StaminaTemplates.Register(templates);
        SampleTemplates.Register(templates);
        SongTemplates.Register(templates);
        ChannelTemplates.Register(templates);
        NoteTemplates.Register(templates);
        GameplayTemplates.Register(templates);
        IndicatorTemplates.Register(templates);
        CheckpointTemplates.Register(templates);
        LevelTemplates.Register(templates);
        MenuTemplates.Register(templates);
        PathNodeTemplates.Register(templates);
        MapTemplates.Register(templates);
        NavigationTemplates.Register(templates);
        // The example, sandbox and debug templates are registered without a condition, like the
        // rest; no option is consulted here.
        PulseSystem.Examples.PulseExampleScenes.Register(templates);
        ShipTemplates.Register(templates);
        SongLaneTemplates.Register(templates);
        PlanetTemplates.Register(templates);
        UXGuidance.GuidanceTemplates.Register(templates);
        UserInterface_Old.WindowTemplates.Register(templates);
        SettingsTemplates.Register(templates);
        CalibrationTemplates.Register(templates);
        SunTemplates.Register(templates);
        SandboxTemplates.Register(templates);
        DebugTemplates.Register(templates);
        InterfaceExamples.Register(templates);
    }
}
