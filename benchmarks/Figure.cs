namespace Forecourt.Benchmarks;

/// <summary>Something measured, beside the most that it may be.</summary>
public sealed record Figure(string Name, double Measured, double Budget, string Unit)
{
    /// <summary>What a ratio was worked out from.</summary>
    public string Raw { get; init; } = "";

    public bool IsMet => Measured <= Budget;

    public override string ToString() =>
        $"{(IsMet ? "ok  " : "MISS")}  {Name, -58}{Measured, 9:0.###} of {Budget:0.###} {Unit}{(Raw.Length > 0 ? $"  ({Raw})" : "")}";
}
