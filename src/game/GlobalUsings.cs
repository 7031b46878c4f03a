global using Game.Economy;
global using Game.Interface;
global using Game.Scripts.Tutorials;
global using Game.World;
// The framework has a hub of the same name.
global using AnalyticsManager = Game.Analytics.AnalyticsManager;
