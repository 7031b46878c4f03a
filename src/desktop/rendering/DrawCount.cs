namespace Forecourt.Desktop.Rendering;

/// <summary>How much a frame drew, its shadows included.</summary>
public readonly record struct DrawCount(int Meshes, int Triangles);
