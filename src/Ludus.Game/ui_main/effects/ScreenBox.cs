namespace Ludus.Game.UiMain;

/// <summary>A box on the screen, in pixels: its middle and how far it reaches from it to either side and up and down.</summary>
internal readonly record struct ScreenBox(Vector2 Centre, Vector2 Half);
