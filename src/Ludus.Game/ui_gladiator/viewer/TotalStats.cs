namespace Ludus.Game.UiGladiator;

/// <summary>A gladiator's attack, defence and hit points as a window drew them, to tell when stress has moved them since.</summary>
internal readonly record struct TotalStats(int Atk, int Def, int Hp)
{
    public static TotalStats Of(GladiatorData data) => new(data.TotalATK(), data.TotalDEF(), data.TotalHP());
}
