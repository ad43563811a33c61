namespace Ludus.Engine.UI;

/// <summary>Where a line may be broken, in the scripts that the game is written in.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】》・ー々ゃゅょっャュョッァィゥェォ…!?,.:;)%";
    private const string NeverLast = "（「『【《(";

    // Thai has no spaces between words, but these always begin or end a syllable.
    private const string ThaiOpeners = "เแโใไ";
    private const string ThaiClosers = "ะำๆ";

    public static bool IsIdeograph(char letter) => letter is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    public static bool Between(char before, char after)
    {
        if (after is ' ' or '\n' || NeverFirst.Contains(after) || NeverLast.Contains(before)) return false;
        return before == ' ' || IsIdeograph(before) || IsIdeograph(after) || ThaiOpeners.Contains(after) || ThaiClosers.Contains(before);
    }
}
