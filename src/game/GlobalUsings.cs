global using Gameplay;
global using System.Numerics;
global using Quipstrip.Server;
global using R3;
