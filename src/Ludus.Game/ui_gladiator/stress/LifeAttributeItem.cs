/*
 * Draws one need of a gladiator against the roster's mean. SetData picks the gladiator, Refresh
 * works out both values and slides the bars to them, and PreOpenAnim empties the bars so that a
 * later Refresh can play the fill again.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>One need as two overlaid bars: a gladiator's own value, and a value to compare it with.</summary>
public sealed class LifeAttributeItem(Node row, LifeAttributeType lifeAttributeType)
{
    private const float FullNeed = 100;
    private const float SlideTime = 0.3f;

    private readonly Slider sldMax = row.Child("max").Require<Slider>();
    private readonly Slider sldCur = row.Child("cur").Require<Slider>();
    private Tween? curTW;
    private Tween? maxTW;
    private GladiatorData? gladiatorData;

    public Node ItemGO { get; } = row;

    /// <param name="data">The gladiator; none shows the roster's mean alone.</param>
    public void SetData(GladiatorData? data)
    {
        gladiatorData = data;
        Refresh();
    }

    public void Refresh()
    {
        // Only the mean's bar starts over from zero; the other slides on from where it stands.
        sldMax.Value = 0;
        float mean = WorldInfo.Current.GladiatorMgr.AllGladiatorLifeAttributeValue(lifeAttributeType);
        // With no gladiator, both bars end at the mean. An own value of 40 against a mean of 65
        // gives 0.4 and 0.65.
        float own = gladiatorData?.saveData.lifeAttributeDic[lifeAttributeType] ?? mean;
        SetValue(own / FullNeed, mean / FullNeed, needAnim: true);
    }

    public void SetValue(float curValue, float maxValue, bool needAnim)
    {
        // Needed for a direct set as well, since a slide still running would overwrite the value.
        curTW?.Kill();
        maxTW?.Kill();
        if (needAnim)
            (curTW, maxTW) = (sldCur.TweenValue(curValue, SlideTime), sldMax.TweenValue(maxValue, SlideTime));
        else
            (sldCur.Value, sldMax.Value) = (curValue, maxValue);
    }

    public void PreOpenAnim() => SetValue(0, 0, needAnim: false);
}
