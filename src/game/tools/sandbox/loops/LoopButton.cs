/*
 * Shows a loop as a tile: waking sets the colours and loads the demo loop, and assigning resource
 * draws its waveform in the background. LoopingButton supplies the progress that shrinks the
 * shade. A click toggles playing and also opens the loop editor with its added group visible.
 */
using LoopSystem;
using RendererSystem;
using ResourceSystem;
using UserInterface_Old;

namespace Corvanta;

/// <summary>A loop as a coloured tile with its waveform. A shade draws back from it as the loop plays.</summary>
public sealed class LoopButton(
    UIButton button, LinearGradientImageRenderer gradientImage, Image graphImage, Transform overlayTransform)
    : LoopingButton(button)
{
    private float _color2BrightnessPercent;

    public Color initialColor { get; init; } = Color.Blue;

    public string? demoLoopId { get; init; }

    public Color color
    {
        get => gradientImage.color1;
        set
        {
            // The second colour is a darker copy: at a gain of 0.75, a red of 0.8 becomes 0.6.
            var gain = _color2BrightnessPercent;
            (gradientImage.color1, gradientImage.color2) = (value, value * new Color(gain, gain, gain));
        }
    }

    public LoopResource? resource
    {
        get;
        set
        {
            field = value;
            DrawWaveform(value);
        }
    }

    /// <summary>Null until the resource's clip has been decoded and drawn.</summary>
    public Bitmap? waveform { get; private set; }

    public override float progressAmount
    {
        set
        {
            base.progressAmount = value;
            // Reads the property back because the base setter clamps it. Progress of 0.25 leaves
            // the shade at 0.75 of its width.
            overlayTransform.LocalScale = new(1 - progressAmount, 1, 1);
        }
    }

    public void LoadDemoResource()
    {
        // Does nothing for a null or empty id, or for the loop already held. A failed load is
        // logged and leaves resource as it was.
        if (demoLoopId is { Length: > 0 } id && id != resource?.id)
        {
            ResourceManager.instance.Load<LoopResource>(id)
                .Then(loaded => { resource = loaded; })
                .Catch(error => LogE.Error(this, $"Could not load the demo loop {id}: {error.Message}"));
        }
    }

    protected override void OnButtonClicked()
    {
        base.OnButtonClicked();
        SandboxManager.instance.ShowEditLoops(showAddedLoopGroup: true);
    }

    protected override void AwakeBehavior()
    {
        base.AwakeBehavior();
        gradientImage.EnsureAwoken();
        // Must come before the colour, whose setter reads the brightness: at its default of 0 the
        // second colour would be black.
        ApplyConfig();
        color = initialColor;
        LoadDemoResource();
    }

    protected override void ApplyConfig()
    {
        base.ApplyConfig();
        _color2BrightnessPercent = Config.Float("loopButton.color2BrightnessPercent", 0.75f);
    }

    /// <summary>Decoding a clip takes many frames' time, so it happens on another thread.</summary>
    private void DrawWaveform(LoopResource? loop)
    {
        (waveform, graphImage.Color) = (null, Color.Clear);
        // The old picture is already cleared, so a loop that is null or has no clip leaves the
        // graph blank.
        if (loop?.clip is not { } clip)
        {
            return;
        }

        Stage.Dispatcher.InBackground(() => Waveform.Draw(clip.ReadSamples())).Then(picture =>
        {
            // Another resource may have been set while this one was being drawn, and then the late
            // picture is dropped.
            if (resource == loop)
            {
                waveform = picture;
                graphImage.Material = new Material("image-textured").With("_MainTex", picture);
                graphImage.Color = Color.White.SetA(0.25f);
            }
        });
    }
}
