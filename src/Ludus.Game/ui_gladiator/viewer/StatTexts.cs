namespace Ludus.Game.UiGladiator;

/// <summary>The attack, defence and hit points that stand beside a model, and the stars above it.</summary>
internal static class StatTexts
{
    public static void ShowStats(this Node panel, int atk, int def, int hp)
    {
        panel.Control<Label>("txtATK").Text = $"{atk}";
        panel.Control<Label>("txtDEF").Text = $"{def}";
        panel.Control<Label>("txtHP").Text = $"{hp}";
    }

    public static void ShowStats(this Node panel, TotalStats stats) => panel.ShowStats(stats.Atk, stats.Def, stats.Hp);

    public static void ShowBaseStats(this Node panel, GladiatorData data) => panel.ShowStats(data.BaseATK(), data.BaseDEF(), data.BaseHP());

    public static void LightStars(this Node starRoot, int starLevel)
    {
        for (int i = 0; i < starRoot.ChildCount; i++) starRoot[i][0].Active = i < starLevel;
    }
}
