// The framework has a hub of the same name.
global using AnalyticsManager = Game.Analytics.AnalyticsManager;
