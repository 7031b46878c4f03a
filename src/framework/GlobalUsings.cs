global using QEX.Utility;
