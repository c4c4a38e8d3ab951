namespace Corvanta.Engine;

/// <summary>The layers of a frame, back to front. Within one, sorting order decides first and then distance.</summary>
public enum DrawLayer
{
    /// <summary>
    /// Drawn over the skybox at a low resolution and scaled up: the cheap place for large soft things.
    /// </summary>
    Sky,

    /// <summary>Sharp things behind the whole scene, such as stars.</summary>
    Backdrop,

    /// <summary>
    /// Solid things. Only this layer and the next are tested against the depth that opaque materials write.
    /// </summary>
    Opaque,

    Scene,
    NodeOverlays,
    Darkness,
    Blur,
    Blocks,
    Windows,
    Loading,

    /// <summary>The snackbar and the touch markers.</summary>
    Top,
}
