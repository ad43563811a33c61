namespace Ludus.Game.Core;

/// <summary>What the rules can leave in a record. A stored value beyond it was never written by the game.</summary>
public static class SaveLimits
{
    /// <summary>Far beyond any purse: a late school holds some fifty million after 250 days.</summary>
    public const double MostAmount = 1e15;

    /// <summary>Staff are paid into debt, but no school could run so deep into the red.</summary>
    public const double DeepestDebt = -1e9;

    /// <summary>Null when an amount of gold, diamonds or shards can be had, else what is wrong with it.</summary>
    public static string? AmountFault(string name, double amount, double least = 0) =>
        amount >= least && amount <= MostAmount ? null : $"{name} of {amount} is more than the rules can make";

    public static string? GoldFault(string name, double amount) => AmountFault(name, amount, DeepestDebt);

    /// <summary>A stored name as typing leaves it, so that it is drawn as a name.</summary>
    public static string? Name(string? name) => name is null ? null : TextField.Clean(name, TextField.DefaultMaxLength);
}
