namespace Ludus.Game.Pvp;

/// <summary>The league's home screen, around the team on its board.</summary>
public sealed class PvpWindow : WiredWindow<PvpWindow>
{
    private const float SecondsPerHour = 3600;

    // Window units left between the standing, brought down over an empty board, and the board's top cells.
    private const float BoardClearance = 16;
    private const string SeasonLeft = "{0}d {1}h";
    private const string NoSkillHint =
        "Only gladiators who know a skill fight in the league. Raise one to level {0}, then teach it a skill with the Skill button of the Gladiators window.";
    private const string ClimbHint =
        "Only gladiators who know a skill fight in the league, and skills come at level {0}. Tap here to raise {1} from level {2} with gold and fragments.";
    private const string ReadyHint = "Only gladiators who know a skill fight in the league. {0} has reached level {1} and can learn one: tap here.";
    private const string EmptyTeamHint = "Press BATTLE and choose an opponent, then tap your gladiators to place them on the board.";

    private readonly Stack<Action> backStack = [];
    private Node top = null!, bottom = null!, rankProgress = null!, rewardTip = null!, cooldown = null!, standing = null!, hint = null!;
    private Label txtCooldown = null!, txtSeason = null!;
    private float refreshTimer;
    private List<MeshVisual>? boardCells;

    protected override void InitCtrl()
    {
        top = Node.Child("Root/Top");
        bottom = Node.Child("Root/bottomPVP");
        rankProgress = top.Child("RankProgress");
        standing = top.Child("Standing");
        txtSeason = standing.Control<Label>("Figures/season/Text");
        OnClick("Root/Btn_Closed", OnCloseClick);
        OnClick("Root/bottomPVP/Btn_reward", OnRewardClick);
        OnClick("Root/bottomPVP/Btn_battle", OnBattleClick);
        OnClick("Root/bottomPVP/Btn_ranking", OnRankClick);
        hint = OnClick("Root/bottomPVP/Hint", OnHintClick).Node;
        rewardTip = bottom.Child("Btn_reward/Icon_tip");
        cooldown = bottom.Child("Btn_battle/time");
        txtCooldown = cooldown.Control<Label>("Text");
        OnMessage(Messages.ShowPVPBackButton, OnShowPVPBackButton);
        OnMessage(Messages.RefreshCutdownShow, RefreshCutdownShow);
        OnMessage(Messages.RefreshRewardTipShow, RefreshRewardTipShow);
        OnMessage(Messages.RefreshSelectText, RefreshHint);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        refreshTimer = 1;
        RefreshCutdownShow();
        RefreshRewardTipShow();
        ShowOtherView(hide: false);
        RefreshRank();
        RefreshHint();
    }

    /// <summary>Until the player has a team, the hub says how to get one, and without a skilled gladiator it leads to the one nearest a skill.</summary>
    private void RefreshHint()
    {
        bool hasUnits = PVPBattleAreaCtrl.Instance.Roster.GetAllOwnGladiator().Count > 0;
        var pupil = hasUnits ? null : LeaguePupil.Find();
        hint.Active = !hasUnits || PvpPlayerMgr.Instance.GetMyPlayer().Info.Team.GetInfoList().Count == 0;
        LayStanding(overEmptyBoard: hint.Active);
        hint.Child("Arrow").Active = hint.Require<Button>().Interactive = pupil is not null;
        var text = hint.Control<Label>("Text");
        if (hasUnits) Util.SetText(text, EmptyTeamHint);
        else if (pupil is { CanLearn: true } ready) Util.SetText(text, ReadyHint, ready.Name, ready.Level);
        else if (pupil is { } climber) Util.SetText(text, ClimbHint, GladiatorInfo.SkillNeedLevel, climber.Name, climber.Level);
        else Util.SetText(text, NoSkillHint, GladiatorInfo.SkillNeedLevel);
    }

    /// <summary>
    /// Over an empty board the standing comes down from the top into the middle of the room above the hint, as the hub's headline where a
    /// team would stand, but no further than just over the board, whose cells it would hide; once a team stands on the board it goes back
    /// up over the stands, out of the fighters' way.
    /// </summary>
    private void LayStanding(bool overEmptyBoard)
    {
        var rect = top.Require<UiRect>();
        if (!overEmptyBoard)
        {
            rect.AnchoredPosition = Vector2.Zero;
            return;
        }
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (Node part in top.Children)
            if (part.Active && part.Get<UiRect>() is not null)
                (low, high) = (MathF.Min(low, Reach(part).Low), MathF.Max(high, Reach(part).High));
        // Both groups cover the screen, so their parts stand about its middle.
        float screenTop = Node.Child("Root").Require<UiRect>().Height / 2, hintTop = Reach(hint).High;
        float middle = (screenTop + hintTop) / 2 - (low + high) / 2, overBoard = BoardTop() + BoardClearance - low;
        rect.AnchoredPosition = new Vector2(0, MathF.Min(0, MathF.Max(middle, overBoard)));

        static (float Low, float High) Reach(Node part)
        {
            var area = part.Require<UiRect>().Area;
            return (part.LocalPosition.Y + area.Min.Y, part.LocalPosition.Y + area.Max.Y);
        }
    }

    // How high the player's board reaches on the screen, in the window's units up from its middle; below the screen where it is not shown.
    private float BoardTop()
    {
        var root = Node.Child("Root").Require<UiRect>();
        Area screen = root.ScreenArea;
        Camera camera = CameraMgr.Instance.ActiveCamera;
        // The window may be shown before the league's board has ever been laid out, as when it is opened by itself.
        if (PVPBattleAreaCtrl.Instance.worldView is { } board)
            boardCells ??= board.GetTeamGrid(PVPTeamType.Own).ItemGO.AllBelow<MeshVisual>();
        float highest = float.NegativeInfinity;
        foreach (MeshVisual cell in boardCells ?? [])
        {
            if (!cell.Node.IsShown || cell.Mesh.Bounds.IsEmpty)
                continue;
            Bounds rest = cell.Mesh.Bounds;
            Matrix4x4 world = cell.Node.WorldMatrix;
            for (int corner = 0; corner < 8; corner++)
            {
                var at = new Vector3((corner & 1) == 0 ? rest.Min.X : rest.Max.X, (corner & 2) == 0 ? rest.Min.Y : rest.Max.Y,
                    (corner & 4) == 0 ? rest.Min.Z : rest.Max.Z);
                highest = MathF.Max(highest, camera.WorldToScreen(Vector3.Transform(at, world)).Y);
            }
        }
        return float.IsNegativeInfinity(highest) || screen.IsEmpty ? -root.Height / 2 : (highest - screen.Center.Y) * root.Height / screen.Size.Y;
    }

    private static void OnHintClick()
    {
        LeaguePupil.Find()?.Visit();
    }

    protected override void OnFrame()
    {
        // The board's place on the screen follows the camera as it settles.
        if (hint.Active) LayStanding(overEmptyBoard: true);
        if (!Interval.Elapsed(ref refreshTimer, 1)) return;
        RefreshSeason();
        if (!cooldown.Active) return;
        float wait = PvpMgr.Instance.GetRefreshTime();
        txtCooldown.Text = WaitText(wait);
        if (wait < 0) RefreshCutdownShow();
    }

    /// <summary>The season ends with the month, when its rewards are handed out.</summary>
    private void RefreshSeason()
    {
        var left = TimeSpan.FromSeconds((int)PvpRewardMgr.Instance.SeasonalReward.GetRefreshTime());
        Util.SetText(txtSeason, SeasonLeft, left.Days, left.Hours);
    }

    private static string WaitText(float seconds) =>
        seconds < SecondsPerHour ? ToolMgr.Instance.GetTimeDesc(seconds, true) : ToolMgr.Instance.GetTimeDescInHHMMSS(seconds);

    private static void OnRewardClick() => WindowMgr.Instance.OpenWindow<PvpRewardWindow>();

    private static void OnRankClick() => WindowMgr.Instance.OpenWindow<PvpRankingWindow>();

    private void OnBattleClick()
    {
        SoundMgr.Instance.PlaySound(SoundNames.Click);
        if (!PvpMgr.Instance.CanEnterPVP())
        {
            TipWindow.Instance.ShowTip(RefLanguage.GetValueParam("You can challenge again after {0}!", WaitText(PvpMgr.Instance.GetRefreshTime())), "OK");
        }
        else if (PVPBattleAreaCtrl.Instance.Roster.GetAllOwnGladiator().Count == 0)
        {
            TipWindow.Instance.ShowTip("At least one skilled gladiator is required!", "OK", isWarning: true);
            if (LeaguePupil.Find() is { } pupil) TipWindow.Instance.ShowOtherBtn("Gladiators", isWarning: false, pupil.Visit);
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

    private void OnShowPVPBackButton(Action back)
    {
        backStack.Push(back);
        ShowOtherView(hide: true);
    }

    private void ShowOtherView(bool hide) => top.Active = bottom.Active = !hide;

    private void RefreshCutdownShow() => cooldown.Active = !PvpMgr.Instance.CanEnterPVP();

    private void RefreshRewardTipShow() => rewardTip.Active = PvpRewardMgr.Instance.CanGetReward();

    private void RefreshRank()
    {
        var me = PvpPlayerMgr.Instance.GetMyPlayer().Info;
        RankBadge.Show(standing.Control<Picture>("badge/icon"), me.saveData.Rank);
        Util.SetText(standing.Control<Label>("badge/name/Text"), me.GetRankName());
        standing.Control<Label>("Figures/score/Text").Text = $"{me.saveData.Score}";
        standing.Control<Label>("Figures/place/Text").Text = $"{me.saveData.Rank_All}";
        RefreshSeason();
        RefreshProgress(me.saveData);
    }

    private void RefreshProgress(PvpPlayerInfoSaveData standing)
    {
        rankProgress.Active = standing.Rank < RefRank.cacheMap.Count;
        if (!rankProgress.Active) return;
        RankBadge.Show(rankProgress.Control<Picture>("imgCurRank"), standing.Rank);
        RankBadge.Show(rankProgress.Control<Picture>("imgNextRank"), standing.Rank + 1);
        float need = RefRank.Require(standing.Rank + 1).NeedScore;
        rankProgress.Control<Slider>("Slider").Value = standing.Score / need;
        rankProgress.Control<Label>("Slider/txtProgress").Text = $"{standing.Score}/{need}";
    }
}
