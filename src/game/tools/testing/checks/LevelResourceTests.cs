/*
 * Loads one level and compares samples of its planet, template, mixes, loops and colours with
 * known values. The checks run inside the promise given to PassAfter, once the level has arrived,
 * and Pass follows them. A false check does not stop the rest, so one run covers all four groups.
 */
using AssetSystem;
using ResourceSystem;
using TestSystem;

namespace Corvanta.Tests;

/// <summary>A whole level record loads with everything it depends on.</summary>
public sealed class LevelResourceTests_Load(string resourceId = "level.test") : TestBehavior
{
    /// <summary>
    /// Serves twice: as the clip's name and, after "loop.", as the loop's id.
    /// </summary>
    private const string FirstLoop = "test.slow_glass_pad_in_d_minor_90bpm";

    protected override void Start()
    {
        base.Start();
        AssetManager.instance.AddSource(new ResourcesAssetSource());
        // The expected values are those of "level.test", so another id passes only if its record
        // holds the same ones.
        PassAfter(ResourceManager.instance.Load<LevelResource>(resourceId).Then(level =>
        {
            Assert(level.id == resourceId);
            CheckPlanet(level.planet);
            CheckTemplate(level.song.template);
            CheckMixes(level.song.mixes);
            CheckLoopsAndColors(level.song);
        }));
    }

    private void CheckPlanet(PlanetResource planet)
    {
        Assert(planet.template.surface.layer == "Glass");
        // A list pattern fixes the length too: a second stratosphere or weather would fail. A null
        // atmosphere fails the assertion and does not throw.
        Assert(planet.template.atmosphere is { stratospheres: ["Nebula"], weathers: ["Fireflies"] });
        Assert(planet.colors.id == "colors.planet.purple01");
        Assert(planet.colors.primary1 == ColorE.FromHTML("#482FA8"));
        Assert(planet.colors.primary2 == ColorE.FromHTML("#937A8B"));
    }

    private void CheckTemplate(TemplateResource template)
    {
        // Of the nine phases only the first is looked at closely.
        Assert(template is { name: "ABCB song", numSections: 2, numLayers: 3, phases.Count: 9 });
        var phase = template.phases[0];
        Assert(phase is { name: "Atmosphere", freeplay: true, layer: 0, section: 0 });
        Assert(phase is { lengthInMeasures: 2, loopGroups: [0, 1] });
        Assert(phase.enterTransition is { lengthInMeasures: 1, loopGroups: [7] });
        Assert(phase.exitTransition is { lengthInMeasures: 2, loopGroups: [8] });
    }

    private void CheckMixes(IReadOnlyList<MixResource> mixes)
    {
        // The discard stands for a second mix that must exist but is not examined; the sections
        // below are matched in the same way.
        Assert(mixes is [{ name: "Easy", tempo: 1.5f, beatsPerMeasure: 4, leads.Count: 2 }, _]);
        var lead = mixes[0].leads[0];
        // Sixteen notes at four to the beat make four beats, which is one measure of this mix.
        Assert(lead is { numChannels: 2, notesPerBeat: 4, numNotes: 16, sections: [{ channels.Count: 2 }, _] });
        var channel = lead.sections[0].channels[0];
        // The clip's name is the sample's id with "clip." in front.
        Assert(channel.sample is { id: "sample.kit2.snare01", clip.Name: "clip.sample.kit2.snare01" });
        Assert(channel.sequence is [0, 1, 0, 1]);
    }

    private void CheckLoopsAndColors(SongResource song)
    {
        Assert(song.loopGroups.Count == 7);
        Assert(song.loopGroups[0].loops is [{ id: $"loop.{FirstLoop}", clip.Name: FirstLoop }]);
        Assert(song.colors.channels.Count == 4);
        Assert(song.colors.channels[0] == ColorE.FromHTML("#9283BB"));
    }
}
