namespace PulseSystem;

/// <summary>Something that answers the pulses passing through it.</summary>
public interface IPulsableElement
{
    /// <param name="pulses">Every live pulse, in ascending priority.</param>
    void ApplyPulses(List<Pulse> pulses);
}

/// <summary>The live pulses, and the elements that they act on.</summary>
public sealed class PulseManifest
{
    public List<IPulsableElement> elements { get; } = [];

    /// <summary>In ascending priority; equals stay in the order they were added.</summary>
    public List<Pulse> pulses { get; } = [];

    public void AddPulse(Pulse pulse)
    {
        var sorted = pulses.Append(pulse).OrderBy(each => each.priority).ToList();
        pulses.Clear();
        pulses.AddRange(sorted);
    }

    public void RemovePulse(Pulse pulse) => pulses.Remove(pulse);

    public void AddElement(IPulsableElement element) => elements.Add(element);

    public void RemoveElement(IPulsableElement element) => elements.Remove(element);

    public void ApplyPulses()
    {
        foreach (var element in elements)
        {
            element.ApplyPulses(pulses);
        }
    }
}
