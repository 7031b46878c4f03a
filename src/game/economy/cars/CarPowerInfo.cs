/*
 * Pairs a model's name with its power, for CarAllList's lookups.
 */
namespace Game.Economy;

public sealed record CarPowerInfo(string carName, int power);
