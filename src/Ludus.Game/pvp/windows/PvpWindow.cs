namespace Ludus.Game.Pvp;

/// <summary>The league's home screen, around the team on its board.</summary>
public sealed class PvpWindow : WiredWindow<PvpWindow>
{
    private const float SecondsPerHour = 3600;

    private readonly Stack<Action> backStack = [];
    private Node top = null!, bottom = null!, rankProgress = null!, rewardTip = null!, cooldown = null!;
    private Label txtCooldown = null!;
    private float refreshTimer;

    protected override void InitCtrl()
    {
        top = Node.Child("Root/Top");
        bottom = Node.Child("Root/bottomPVP");
        rankProgress = top.Child("RankProgress");
        OnClick("Root/Btn_Closed", OnCloseClick);
        OnClick("Root/bottomPVP/Btn_reward", OnRewardClick);
        OnClick("Root/bottomPVP/Btn_battle", OnBattleClick);
        OnClick("Root/bottomPVP/Btn_ranking", OnRankClick);
        rewardTip = bottom.Child("Btn_reward/Icon_tip");
        cooldown = bottom.Child("Btn_battle/time");
        txtCooldown = cooldown.Control<Label>("Text");
        OnMessage(SendType.ShowPVPBackButton, OnShowPVPBackButton);
        OnMessage(SendType.RefreshCutdownShow, RefreshCutdownShow);
        OnMessage(SendType.RefreshRewardTipShow, RefreshRewardTipShow);
    }

    protected override void OnOpen()
    {
        refreshTimer = 1;
        RefreshCutdownShow();
        RefreshRewardTipShow();
        ShowOtherView(hide: false);
        RefreshRank();
    }

    protected override void OnFrame()
    {
        if (!cooldown.Active || !Interval.Elapsed(ref refreshTimer, 1)) return;
        float wait = PvpMgr.Instance.GetRefreshTime();
        txtCooldown.Text = WaitText(wait);
        if (wait < 0) RefreshCutdownShow();
    }

    private static string WaitText(float seconds) =>
        seconds < SecondsPerHour ? ToolMgr.Instance.GetTimeDesc(seconds, true) : ToolMgr.Instance.GetTimeDescInHHMMSS(seconds);

    private static void OnRewardClick() => WindowMgr.Instance.OpenWindow<PvpRewardWindow>();

    private static void OnRankClick() => WindowMgr.Instance.OpenWindow<PvpRankingWindow>();

    private void OnBattleClick()
    {
        SoundMgr.Instance.PlaySound("点击按钮");
        if (!PvpMgr.Instance.CanEnterPVP())
        {
            TipWindow.Instance.ShowTip(RefLanguage.GetValueParam("You can challenge again after {0}!", WaitText(PvpMgr.Instance.GetRefreshTime())), "OK");
        }
        else if (PVPBattleAreaCtrl.Instance.Roster.GetAllOwnGladiator().Count == 0)
        {
            TipWindow.Instance.ShowTip("At least one skilled gladiator is required!", "OK", isWarning: true);
        }
        else
        {
            WindowMgr.Instance.OpenWindow<PvpOpponentWindow>();
            CloseWindow();
        }
    }

    private void OnCloseClick()
    {
        if (!backStack.TryPop(out var stepBack))
        {
            PvpMgr.Instance.ClosePVP();
            return;
        }

        stepBack();
        ShowOtherView(hide: backStack.Count > 0);
    }

    private void OnShowPVPBackButton(object[] args)
    {
        backStack.Push((Action)args[0]);
        ShowOtherView(hide: true);
    }

    private void ShowOtherView(bool hide) => top.Active = bottom.Active = !hide;

    private void RefreshCutdownShow() => cooldown.Active = !PvpMgr.Instance.CanEnterPVP();

    private void RefreshRewardTipShow() => rewardTip.Active = PvpRewardMgr.Instance.CanGetReward();

    private void RefreshRank()
    {
        var standing = PvpPlayerMgr.Instance.GetMyPlayer().Info.saveData;
        rankProgress.Active = standing.Rank < RefRank.cacheMap.Count;
        if (!rankProgress.Active) return;
        RankBadge.Show(rankProgress.Control<Picture>("imgCurRank"), standing.Rank);
        RankBadge.Show(rankProgress.Control<Picture>("imgNextRank"), standing.Rank + 1);
        float need = RefRank.Require(standing.Rank + 1).NeedScore;
        rankProgress.Control<Slider>("Slider").Value = standing.Score / need;
        rankProgress.Control<Label>("Slider/txtProgress").Text = $"{standing.Score}/{need}";
    }
}
