namespace Corvanta;

public static class CastE
{
    /// <exception cref="InvalidCastException">The value is absent or of another type.</exception>
    public static ToType Cast<FromType, ToType>(FromType from) => from is ToType to
        ? to
        : throw new InvalidCastException($"Could not cast — {from} is not of type {typeof(ToType).FullName}.");
}
