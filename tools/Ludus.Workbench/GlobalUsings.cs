global using Ludus.Engine;
global using Ludus.Engine.UI;
