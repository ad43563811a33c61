namespace Ludus.Game.Pvp;

/// <summary>The pictures of the league ranks.</summary>
internal static class RankBadge
{
    public static void Show(Picture picture, int rank) => Show(picture, $"badge{rank:D2}");

    public static void Show(Picture picture, string iconName) => Util.SetSprite(picture, iconName, "UI/icon_Rank");
}
