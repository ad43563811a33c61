global using Ludus.Engine;
