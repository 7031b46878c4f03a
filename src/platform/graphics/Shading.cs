namespace Forecourt.Platform.Graphics;

/// <summary>The ways in which a material can be drawn.</summary>
public enum Shading
{
    /// <summary>Solid, with highlights and the sky reflected. Where the texture's alpha is 0, the inlay shows.</summary>
    Lit,

    /// <summary>The same without highlights or reflections, which is cheaper: for ground, plaster and leaves.</summary>
    Matte,

    /// <summary>Matte, seen from both sides, with holes where the texture's alpha is under a half.</summary>
    Cutout,

    /// <summary>Solid, with moving ripples that reflect the sky.</summary>
    Water,

    /// <summary>See-through by the colour's alpha, and reflecting.</summary>
    Glass,

    /// <summary>Its own colour whatever the light, blended by alpha: markers, lettering, contact shadows.</summary>
    Unlit,

    /// <summary>Adds its colour to what is behind: sparks, beams. With a night glow, only at night.</summary>
    Additive,
}
