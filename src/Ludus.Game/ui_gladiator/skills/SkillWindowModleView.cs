namespace Ludus.Game.UiGladiator;

/// <summary>The pupil in the skill window: model, stats and stars.</summary>
public sealed class SkillWindowModleView(Node card)
{
    private const float StarDelay = 0.3f, StarSeconds = 0.15f, StarSwell = 1.2f;

    private readonly Node gladiatorPoint = card.Child("player_modle");
    private readonly List<Node> starList = [.. card.Child("name/starLevel").Children.Select(star => star[0])];
    private readonly Node attributes = card.Child("BG/Attributes");
    private GladiatorData? shown;
    private GladiatorModle? model;
    private TotalStats shownStats;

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
        model = new GladiatorModle(info, gladiatorPoint, showWeapon: true);
        model.UseController("GladiatorShow");
        shown = info.GladiatorData;
        RefreshStats(shown);
        card.Child("name/starLevel").LightStars(shown.saveData.starLevel);
    }

    /// <summary>
    /// Redraws the figures when stress has moved them since they were drawn, and dresses the model again,
    /// since an injury or an escape in the meantime takes the gear off.
    /// </summary>
    public void FollowStats()
    {
        if (shown is null || TotalStats.Of(shown) == shownStats) return;
        RefreshStats(shown);
        model?.RefreshAllEquip();
    }

    private void RefreshStats(GladiatorData data)
    {
        shownStats = TotalStats.Of(data);
        attributes.ShowStats(shownStats);
    }
}
