/*
 * Shows a skill's icon, or the "magic" sprite when the skill or its icon name is null.
 */
namespace Ludus.Game.Pvp;

/// <summary>The pictures of the skills.</summary>
public static class SkillIcons
{
    private const string NoSkill = "magic";

    public static void Show(Picture picture, BaseSkill? skill) => Util.SetSprite(picture, skill?.RefSkill.IconName ?? NoSkill, "UI/icon_skill");
}
