/*
 * Each tween step goes through SetStartValue, which stores the number and draws it, so a new
 * target counts on from whatever is showing.
 */
namespace Ludus.Game.UiMain;

/// <summary>A label that counts from one number to another.</summary>
public sealed class AnimText : Label
{
    private string headStr = "";
    private float animTime = 0.5f;
    private double curValue;
    private Tween? counting;

    /// <summary>
    /// Shows only once a number is next drawn.
    /// </summary>
    public void SetHeadStr(string text) => headStr = text;

    public void SetAnimTime(float seconds) => animTime = seconds;

    public void SetStartValue(double value)
    {
        curValue = value;
        Text = headStr + AcNumMgr.ACNum(value);
    }

    public void SetTarget(double targetValue)
    {
        // Otherwise two counts would write the text in turn.
        Stop();
        counting = Tween.Value(curValue, targetValue, animTime, SetStartValue).Eased(Ease.Linear);
    }

    public void Stop() => counting?.Kill();

    protected override void OnHidden()
    {
        base.OnHidden();
        // A count cut short here stays at the number it had reached, not its target.
        Stop();
    }
}
