global using Ludus.Content;
global using Ludus.Engine;
global using Ludus.Engine.UI;
global using Ludus.Game.Core;
global using Ludus.Game.Gladiators;
global using Ludus.Game.Services;
global using Ludus.Game.Worlds;
global using Ludus.Game.UiMain;
