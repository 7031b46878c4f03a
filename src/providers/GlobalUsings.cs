global using Forecourt.Platform.Services;
