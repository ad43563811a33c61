/*
 * Fills one row of the fight record with a duel's outcome, loot, bout time and injury mark.
 * RecordWindow takes rows from a pool, calls SetData on each and recycles them later, so SetData
 * writes both the shown and the hidden state of each icon, and nothing of an earlier duel stays on
 * a reused row.
 */
namespace Ludus.Game.Arena;

/// <summary>One duel in the fight record.</summary>
public sealed class FightItemView : ShownComponentItem
{
    private const float GoldBackgroundAlpha = 0.4f;

    private static readonly Colors Win = new("#9F5AFF", "#51C6FF", "#0034FF", "#0022FF");
    // A defeat is the theme's slate rather than a flat grey, so that the gold bout times stay readable on it.
    private static readonly Colors Defeat = new("#365F75", "#6F93A8", "#1E3644", "#0F2430");

    public void SetData(GladiatorBattleResultInfo resultInfo)
    {
        // Tweens end before the reset, because one still running on a reused row would go on
        // changing it afterwards.
        ItemGO.KillTweens();
        ItemGO.ResetLocal();

        var colors = resultInfo.IsWin ? Win : Defeat;
        var imgOutBG = ItemGO.Require<Picture>();
        (imgOutBG.Color, imgOutBG.ShadowColor) = (Color.Hex(colors.Outer), Color.Hex(colors.Shadow));
        ItemGO.Control<Picture>("bg").Color = Color.Hex(colors.Inner);
        ItemGO.Control<Picture>("bg_gold").Color = Color.Hex(colors.Gold).WithAlpha(GoldBackgroundAlpha);

        GladiatorInfo.ShowName(ItemGO.Control<Label>("player0/name/Text_name"), resultInfo.Name);
        ItemGO.Control<Label>("AddGold").Text = "+" + AcNumMgr.ACNum(resultInfo.AddGold);
        ItemGO.Control<Label>("AddFragment").Text = $"+{resultInfo.AddPiece}";
        ItemGO.Control<Label>("player0/txtBattleTime").Text = TimeOfBout(resultInfo.IsAM ? 1 : 2);
        ItemGO.Child("icon_Victory").Active = resultInfo.IsWin;
        ItemGO.Child("icon_Defeat").Active = !resultInfo.IsWin;
        ItemGO.Child("player0/Btn_Hospital").Active = resultInfo.IsHurt;
    }

    public override void ClearData()
    {
        base.ClearData();
        // Takes the row out of the list's children, which RecordWindow unfolds one after another
        // when it opens.
        ItemGO.MoveUnder(ObjectPool.Instance.poolTrans, keepWorld: false);
    }

    private static string TimeOfBout(int ordinal)
    {
        // The schedule must hold both ARENA entries: a morning duel asks for 1 and any other for
        // 2, and a missing one fails on the next line.
        var bout = ScheduleMgr.Instance.GetSchedule(nameof(GladiatorScheduleState.ARENA), ordinal)!;
        return GameTimeMgr.GetTimeDesc(bout.startTime) + "-" + GameTimeMgr.GetTimeDesc(bout.overTime);
    }

    private sealed record Colors(string Inner, string Outer, string Shadow, string Gold);
}
