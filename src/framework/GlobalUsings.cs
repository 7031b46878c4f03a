global using Forecourt.Platform.Services;
global using QEX.SceneManagement;
global using QEX.Utility;
