namespace Ludus.Game.Worlds;

/// <summary>Why an item's next level cannot be bought.</summary>
public enum UpgradeRefusal
{
    None,

    /// <summary>The price is more than the school has.</summary>
    TooDear,

    /// <summary>Items of its row are built one after another, and the one before it is not.</summary>
    OutOfOrder,

    /// <summary>It may not have more levels than the school has of the items it is tied to.</summary>
    NeedsMore,
}
