/*
 * Gathers helpers that keep no state of their own: the random ones draw from Dice, and delayed
 * calls run as routines on CoDelegator.
 */
namespace Ludus.Game.Core;

/// <summary>Random picks, delayed calls, time texts and colours.</summary>
public sealed class ToolMgr : Singleton<ToolMgr>
{
    /// <summary>A random number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public int Range(int min, int max) => Dice.Range(min, max);

    /// <summary>
    /// Includes max by passing one more as the excluded end, so max must be below int.MaxValue.
    /// </summary>
    public int RangeWithMax(int min, int max) => Range(min, max + 1);

    public T? RandomAndRemove<T>(List<T> list)
    {
        if (list.Count == 0)
        {
            Log.Error("getrandom list is null");
            return default;
        }

        int index = Range(0, list.Count);
        var picked = list[index];
        list.RemoveAt(index);
        return picked;
    }

    /// <summary>Random shares that add up to <paramref name="sum"/>.</summary>
    public float[] CreateRandomNumToSum(int count, float sum)
    {
        float[] draws = [.. Enumerable.Range(0, count).Select(_ => Dice.Range(0f, 1f))];
        float total = draws.Sum();
        // Scales each draw by its part of the total: draws of 0.2 and 0.6 with a sum of 10 become
        // 2.5 and 7.5.
        return Array.ConvertAll(draws, draw => draw / total * sum);
    }

    public void DelayCallBack(Action? callback, float delayTime) => CoDelegator.Coroutine(CoDelayCallBack(callback, delayTime));

    public IEnumerator<Wait> CoDelayCallBack(Action? callback, float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        callback?.Invoke();
    }

    /// <summary>Minutes and seconds, as in 01:15.</summary>
    public string GetTimeDesc(float seconds, bool containZero = false)
    {
        int whole = (int)seconds;
        // Only exactly 0 gives the dashes; 0.5 is cut to 00:00. Minutes do not roll over into
        // hours, so 3600 gives 60:00.
        return seconds == 0 && !containZero ? "--:--" : $"{whole / 60:D2}:{whole % 60:D2}";
    }

    public string GetTimeDescInHHMMSS(float totalSeconds)
    {
        long whole = (long)totalSeconds;
        // Zero is shown as 00:00:00, and only a negative time gives dashes; 3661 gives 01:01:01.
        return totalSeconds < 0 ? "--:--:--" : $"{whole / 3600:D2}:{whole % 3600 / 60:D2}:{whole % 60:D2}";
    }

    public Color HexToColor(string hex)
    {
        if (!Color.TryParse(hex, out var color))
        {
            Log.Error($"Hex {hex} To Color Failed!");
        }

        return color;
    }

    /// <summary>
    /// Holds t within 0 and 1, and returns the ends themselves there, without rounding error.
    /// </summary>
    public double Lerp(double a, double b, float t) => t <= 0 ? a : t >= 1 ? b : a + (b - a) * t;
}
