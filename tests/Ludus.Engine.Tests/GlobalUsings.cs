global using Ludus.Engine;
global using Xunit;
