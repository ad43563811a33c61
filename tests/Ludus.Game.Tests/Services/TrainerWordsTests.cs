using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.Services;

/// <summary>What a click does while the old trainer speaks.</summary>
public sealed class TrainerWordsTests
{
    // He says to close the page when ready: its close button takes the click through his words, which end with it, in every
    // shape of window, wherever his plate stands. Anything else he has not asked for is still his, and only hurries the words.
    [Theory]
    [InlineData(600, 1400)]
    [InlineData(750, 1334)]
    [InlineData(750, 1072)]
    public void TheCloseButtonHisWordsAskForClosesThePageAtTheFirstClick(int width, int height)
    {
        using var game = GameDriver.Start(Preset.Fresh, new DriverSetup { ViewportSize = new(width, height), FrameSeconds = 1f / 30 });
        new TutorialPupil(game).PlayUntil(GuideType.WearEquip, timeout: 300);
        game.PassUntil(() => GuideMgr.Instance.CurGuide?.GuideType == GuideType.UnfixEquipTip && HandWindow.Instance.DialogIsShow()
            && Words.Text.Length > 12, timeout: 10);
        string full = RefLanguage.GetValue(GuideMgr.Instance.CurGuide!.refGuide.GuideDialog);

        game.Click(ShowWindow.Instance.GetAutoWearBtn());
        Assert.Equal(full, Words.Text);
        Assert.True(WindowMgr.Instance.IsOpen<ShowWindow>() && HandWindow.Instance.DialogIsShow());

        game.Click(ShowWindow.Instance.GetCloseBtn());
        Assert.False(WindowMgr.Instance.IsOpen<ShowWindow>(), "The page stayed open.");
        Assert.True(GuideMgr.Instance.IsComplete(GuideType.UnfixEquipTip));
        Assert.False(HandWindow.Instance.DialogIsShow());
    }

    private static Label Words => HandWindow.Instance.Node.Child("Root/Hints/Hint01/hintBg/Text").Require<Label>();
}
