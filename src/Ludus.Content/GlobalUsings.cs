global using Ludus.Engine;
global using Ludus.Engine.UI;
global using Ludus.Engine.Modelling;
global using Ludus.Game.Gladiators;
global using Ludus.Content.Interface;
