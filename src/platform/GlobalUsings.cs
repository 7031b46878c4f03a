global using System.Numerics;
global using Forecourt.Platform;
global using Forecourt.Platform.Animation;
global using Forecourt.Platform.Audio;
global using Forecourt.Platform.Graphics;
global using Forecourt.Platform.Input;
global using Forecourt.Platform.Routines;
global using Forecourt.Platform.Scenes;
