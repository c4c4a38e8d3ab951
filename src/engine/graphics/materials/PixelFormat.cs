namespace Corvanta.Engine;

public enum PixelFormat
{
    /// <summary>Four bytes a pixel, with straight alpha.</summary>
    Rgba,

    /// <summary>One byte a pixel, sampled as red.</summary>
    Red,
}
