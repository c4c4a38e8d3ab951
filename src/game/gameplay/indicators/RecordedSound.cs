using AudioSystem;
using ResourceSystem;

namespace Corvanta;

/// <summary>Loads an audio record into a template's own source when its object first wakes.</summary>
public sealed class RecordedSound(AudioSource source, string id) : Behavior
{
    protected override void AwakeBehavior() => ResourceManager.instance.Load<AudioResource>(id)
        .Then(record => AudioManager.instance.Prepare(source, record))
        .Catch(error => LogE.Error(this, error.Message));
}
