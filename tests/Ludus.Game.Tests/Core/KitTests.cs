/*
 * Drives the grade, task, shop and sign-in managers through their shared instances and compares
 * what they report with exact values. Tests that need table rows load them into the static
 * cacheMap tables before calling Init.
 */
namespace Ludus.Game.Tests.Core;

public sealed class KitTests : StageTest
{
    [Fact]
    public void ExperienceCarriesOverIntoTheNextGrade()
    {
        var grades = GradeMgr.Instance;
        grades.Init();
        grades.CurExp = 150;
        List<object> heard = [];
        // Both messages append to one list, so the assertion fixes their order as well as their
        // values: 150 + 100 = 250, of which 50 carries over.
        Send.RegisterMsg(SendType.GradeChange, heard.AddRange);
        Send.RegisterMsg(SendType.ExpChange, heard.AddRange);

        grades.OnExpAdd([100]);

        Assert.Equal([1, 2, 100, 50, 300], heard);
    }

    [Fact]
    public void ABestScoreCompletesATaskWhichLetsItsItemBeUnlocked()
    {
        Load(RefTask.cacheMap, "TaskId\tTaskType\tCondition\n7\tBestScore\t100");
        Load(RefShop.cacheMap, "ItemId\tUnLockType\tParam\tDesc\n1\tTask\t7\tScore {0}");
        TaskMgr.Instance.Init();
        ShopMgr.Instance.Init();
        var item = ShopMgr.Instance.itemInfoList[0];

        ScoreMgr.Instance.Score = 99;
        // Tuple parts are evaluated left to right, so the unlock is tried before the texts are
        // read.
        Assert.Equal((UnLockItemResult.Fail, "Score 100", "<color=#FF0000>99</color>/100"), (item.TryUnLockItem(), item.GetDesc(), item.GetProgress()));

        ScoreMgr.Instance.Score = 100;
        Assert.Equal((UnLockItemResult.Success, ShopItemState.CanUse, true), (item.TryUnLockItem(), item.itemState, ShopMgr.Instance.HasNewItem()));
    }

    [Fact]
    public void OnlyTheNextDayCanBeSignedAndOnlyOnceADay()
    {
        Load(RefSign.cacheMap, "Day\tRewardType\tRewardNum\n1\tCoin\t5\n2\tDiamond\t5");
        var signs = SignMgr.Instance;
        signs.Init();

        // Day 2 is refused while day 1 is unsigned, and stays locked right after day 1 is signed.
        signs.TrySign(2);
        Assert.Equal([SignState.CanSign, SignState.SignLock], signs.signInfoList.Select(day => day.signState));
        signs.TrySign(1);
        Assert.Equal([SignState.Signed, SignState.SignLock], signs.signInfoList.Select(day => day.signState));
    }

    private static void Load<TRow>(Dictionary<int, TRow> table, string text) where TRow : RefBase, new() =>
        D2TableMgr.LoadByTable(table, D2TableMgr.LoadTableByText("kit", "title\n" + text));
}
