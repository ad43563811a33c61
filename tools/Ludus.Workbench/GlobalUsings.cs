global using Ludus.Content;
global using Ludus.Engine;
global using Ludus.Engine.UI;
global using Ludus.Platform;
global using Ludus.Game;
global using Ludus.Game.Core;
global using Ludus.Game.Startup;
