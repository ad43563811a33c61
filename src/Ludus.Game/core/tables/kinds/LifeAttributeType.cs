namespace Ludus.Game.Core;

/// <summary>The six needs of a gladiator.</summary>
public enum LifeAttributeType
{
    Hunger,
    Hyciene,
    Entertainment,
    Health,
    Security,
    Comfort,
}
