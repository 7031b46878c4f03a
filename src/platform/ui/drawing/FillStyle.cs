namespace Forecourt.Platform.Ui;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillStyle
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
