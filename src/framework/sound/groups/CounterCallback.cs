namespace QEX.Audio;

/// <summary>Lets a player outside the pool add its own sounds of that name, or of any name, to a count.</summary>
public delegate void CounterCallback(string? name, ref int counter);
