namespace Game.Economy;

/// <summary>One step of a dialogue, with the terms of its lines.</summary>
public sealed record DialogItems(string stepName, List<string> dialogs);
