namespace Ludus.Game.UiGladiator;

/// <summary>The pupil in the skill window: model, stats and stars.</summary>
public sealed class SkillWindowModleView(Node card)
{
    private const float StarDelay = 0.3f, StarSeconds = 0.15f, StarSwell = 1.2f;

    private readonly Node gladiatorPoint = card.Child("player_modle");
    private readonly List<Node> starList = [.. card.Child("name/starLevel").Children.Select(star => star[0])];

    public void OnPreOpen()
    {
        foreach (var (index, star) in starList.Index())
        {
            star.KillTweens();
            Util.SetScale(star, 0);
            star.TweenScale(StarSwell, StarSeconds).After(StarDelay + index * StarSeconds).Then(() => star.TweenScale(1, StarSeconds));
        }
    }

    public void SetGladiator(GladiatorInfo info)
    {
        new GladiatorModle(info, gladiatorPoint, showWeapon: true).UseController("GladiatorShow");
        var stats = info.GladiatorData;
        card.Child("BG/Attributes").ShowStats(stats.TotalATK(), stats.TotalDEF(), stats.TotalHP());
        card.Child("name/starLevel").LightStars(stats.saveData.starLevel);
    }
}
