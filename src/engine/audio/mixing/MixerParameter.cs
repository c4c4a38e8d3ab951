namespace Corvanta.Engine;

/// <summary>A value that the frame thread sets and an effect follows from its next buffer on.</summary>
public sealed class MixerParameter
{
    private volatile float _value;

    public float Value { get => _value; set => _value = value; }
}
