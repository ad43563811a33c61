global using Ludus.Engine;
global using Ludus.Engine.UI;
global using Xunit;
