namespace Game.Economy;

/// <summary>A model's line in the catalogue's price list.</summary>
public sealed record CarResourcesInfo(string carName, int carPrice, bool exclusive);
