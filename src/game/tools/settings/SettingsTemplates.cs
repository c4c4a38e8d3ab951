/*
 * Builds the settings window and hands its controls to the component that runs it. Register stores
 * a builder under SettingsUI.Template, the name by which SettingsManager opens the window, while
 * NamedSlider and Metronome make its parts. The controls come first and SettingsUI last, because
 * its constructor takes them.
 */
using UserInterface_Old;

namespace Corvanta;

public static class SettingsTemplates
{
    private const float MostLatency = 0.48f;

    public static void Register(Templates templates) => templates.Add(SettingsUI.Template, root =>
    {
        var body = root.Window("Settings_Title").body;

        var sound = body.Well(spacing: 4);
        var latency = NamedSlider(sound, "Settings_AudioLatency", 0, MostLatency);
        var advice = sound.Row();
        Metronome(advice);
        advice.Note("Settings_AudioLatencyNote").Aligned(Align.Start).Grow();

        var picture = body.Well(spacing: 4);
        var quality = NamedSlider(picture, "Settings_GraphicsQuality", 1, 3);
        // SettingsUI casts the value to int, which cuts off fractions: 2.9 would be stored as 2.
        quality.slider.WholeNumbers = true;
        picture.Note("Settings_GraphicsQualityNote").Aligned(Align.Start);

        var calibrate = body.MenuButton("Settings_Calibrate", "headphones");
        root.Add(new SettingsUI(latency, quality, calibrate, body.MenuButton("Settings_Privacy", "privacy")));
    });

    private static SettingsSlider NamedSlider(Component parent, string key, float min, float max)
    {
        var heading = parent.Row();
        heading.Text(key, Theme.Action).Aligned(Align.Start).Grow();
        // Has no text yet; SettingsUI writes the value in when it wakes.
        var value = heading.Heading().Tinted(Theme.Accent);
        return new(parent.Slider(min, max).Named($"{key}Slider"), value);
    }

    private static void Metronome(Component parent)
    {
        var ring = parent.Disc(44, Theme.Accent.Faded(0.06f)).Named("Metronome");
        ring.BorderColor = Theme.Accent.Faded(0.4f);
        var pulser = ring.Disc(30, Theme.Ink);
        (pulser.GradientTo, pulser.ShadowColor, pulser.ShadowSize) = (Theme.Accent, Theme.Accent.Faded(0.7f), 20);
        // The inner Add runs first, so the audio source is already on the ring when the metronome
        // that plays it is attached.
        ring.GameObject.Add(new SettingsMetronome(ring.GameObject.Add(new AudioSource()), pulser.Transform));
    }
}
