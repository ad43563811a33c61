namespace Ludus.Game.UiMain;

/// <summary>The kinds of icon that fly into a counter.</summary>
public enum FlyItemType
{
    Coin,
    Diamond,
    Ticket,
    GladiatorPiece,
}
