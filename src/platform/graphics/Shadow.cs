namespace Forecourt.Platform.Graphics;

/// <summary>How a mesh shades others from the sun.</summary>
public enum Shadow
{
    None,

    /// <summary>Scenery. Its shadow is drawn seldom and kept; moving or switching it redraws all the kept ones.</summary>
    Fixed,

    /// <summary>Cars and people. Drawn every frame near the camera, so give it to a coarse mesh.</summary>
    Moving,
}
