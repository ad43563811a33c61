namespace Ludus.Game.Core;

/// <summary>The stat an item adds to.</summary>
public enum PropertyType
{
    ATK,
    DEF,
    HP,
    None,
}
