namespace Forecourt.Harness;

/// <summary>How a headless run differs from the usual one.</summary>
public sealed record RunOptions
{
    public int Seed { get; init; } = 1;
    public bool IsDevelopment { get; init; }
    public Configuration Configuration { get; init; } = Configuration.Shipped;

    /// <summary>Changes the application before it starts: adds scenes, replaces resources.</summary>
    public Action<Application>? Customise { get; init; }

    /// <summary>Runs once, in the first engine and before its first scene: writes a save, replaces a provider.</summary>
    public Action? Prepare { get; init; }
}
