namespace Ashvale.Engine;

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Viewer,

    /// <summary>Drawn out behind itself along its motion, with the texture's u pointing ahead.</summary>
    Stretched,

    /// <summary>Flat across the emitter's forward axis as it was at birth, as a mark on a wall.</summary>
    Emitter,

    /// <summary>Flat on the ground.</summary>
    Level,

    /// <summary>Upright, turned towards the viewer.</summary>
    Upright,
}
