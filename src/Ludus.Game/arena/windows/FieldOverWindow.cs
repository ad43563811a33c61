namespace Ludus.Game.Arena;

/// <summary>Victory with its rewards, or defeat; then the way home or on to a capture.</summary>
public sealed class FieldOverWindow : WiredWindow<FieldOverWindow>
{
    private Button btnOk = null!, btnCapture = null!;
    private Node winGO = null!, lostGO = null!, bossTF = null!;
    private AnimText txtMoney = null!, txtDiamond = null!;
    private Picture imgIcon = null!;
    private Label txtLostTip = null!;
    private BossWorldInfo bossWorldInfo = null!;
    private bool gladiatorIsWin;

    /// <summary>Where the crest's parts and the buttons stand as the window is drawn, about the middle of the screen.</summary>
    private (UiRect Part, Vector2 At)[] crest = [], buttons = [];

    /// <summary>The beast's picture within its panel, which pops up as a whole.</summary>
    private Node bossFace = null!;

    /// <summary>In interface units: the room kept at the top and the bottom of the screen, and between the fight and what is laid round it.</summary>
    private const float ScreenMargin = 24, FightGap = 12;

    /// <summary>The least the crest shrinks to in a window too short for it over the fight; below that it stands over the fight's top.</summary>
    private const float LeastCrestScale = 0.7f;

    public void OpenWindow(BossWorldInfo stage)
    {
        bossWorldInfo = stage;
        Open();
    }

    protected override void InitCtrl()
    {
        btnOk = OnClick("Root/Btn_OK", OnOkClick);
        btnCapture = OnClick("Root/Btn_Hunt", OnCaptureClick);
        winGO = Node.Child("Root/Sword_victory");
        lostGO = Node.Child("Root/Sword_lost");
        txtMoney = winGO.Control<AnimText>("InfoBG/txtMoney");
        txtDiamond = winGO.Control<AnimText>("InfoBG/txtDiamond");
        txtLostTip = lostGO.Control<Label>("txtTip");
        bossTF = Node.Child("Root/boss");
        imgIcon = bossTF.Control<Picture>("bg/bg/icon");
        bossFace = bossTF.Child("bg");
        crest = [.. new[] { winGO, lostGO, bossTF }.Select(Placed)];
        buttons = [.. new[] { btnOk.Node, btnCapture.Node }.Select(Placed)];

        static (UiRect, Vector2) Placed(Node node) => (node.Require<UiRect>(), node.Require<UiRect>().AnchoredPosition);
    }

    protected override void OnPreOpen()
    {
        gladiatorIsWin = BossBattleStateMgr.Instance.GladiatorIsWin;
        SoundMgr.Instance.PlaySound(gladiatorIsWin ? SoundNames.Won : SoundNames.Lost);
        winGO.Active = gladiatorIsWin;
        lostGO.Active = !gladiatorIsWin;
        Util.SetSprite(imgIcon, bossWorldInfo.GetBossName(), "UI/Boss");
        LayRoundTheFight();
        CoDelegator.Coroutine(Reveal());
    }

    /// <summary>
    /// Lays the result round the finished fight rather than over it, so that the fallen beast or the last stand stays in sight: the crest
    /// (the emblem, its title and the rewards or the tip) in the room above the fight, shrunk if it must be, and the button in the strip
    /// of ground under it.
    /// </summary>
    private void LayRoundTheFight()
    {
        float height = Node.Child("Root").Require<UiRect>().Height, top = height / 2 - ScreenMargin, bottom = -height / 2 + ScreenMargin;
        (float Bottom, float Top) fight = CameraMgr.Instance.FightOnScreen() is { } seen
            ? ((seen.Bottom - 0.5f) * height - FightGap, (seen.Top - 0.5f) * height + FightGap)
            : (0, 0);
        bool around = fight.Top > fight.Bottom;

        (float low, float high) = Extent(gladiatorIsWin ? winGO : lostGO);
        float scale = around ? Math.Clamp((top - fight.Top) / (high - low), LeastCrestScale, 1) : 1;
        // The crest in the middle of the room above the fight; where it has had to shrink, that room is filled.
        float lift = around ? (MathF.Min(top - scale * (high - low), fight.Top) + top) / 2 - scale * (low + high) / 2 : 0;
        foreach ((UiRect part, Vector2 at) in crest)
        {
            part.AnchoredPosition = new Vector2(at.X, lift + scale * at.Y);
            (part.Node == bossTF ? bossFace : part.Node).LocalScale = new Vector3(scale, scale, 1);
        }

        foreach ((UiRect button, Vector2 at) in buttons)
        {
            float half = button.Height / 2;
            // In the strip under the fight, or as low as the screen allows where that strip is too narrow for it.
            float y = MathF.Max(bottom + half, (bottom + fight.Bottom) / 2);
            button.AnchoredPosition = around ? at with { Y = y } : at;
        }
    }

    /// <summary>How far down and up the parts of a crest reach about its middle; the rays that glow behind it are light, not a part.</summary>
    private static (float Low, float High) Extent(Node group)
    {
        (float low, float high) = (0f, 0f);
        foreach (Node child in group.Children)
            if (child.Get<UiRect>() is { } rect && child.Name != "Rays")
                (low, high) = (MathF.Min(low, rect.AnchoredPosition.Y + rect.Area.Min.Y), MathF.Max(high, rect.AnchoredPosition.Y + rect.Area.Max.Y));
        return (low, high);
    }

    private static void CountUp(AnimText text, double reward)
    {
        text.SetHeadStr("+");
        text.SetStartValue(0);
        text.SetTarget(reward);
        Pop.Show(text.Node);
    }

    private static void AdviseStrengthening()
    {
        TipWindow.Instance.ShowTip("Buy equipment or upgrade gladiators to make them stronger!", "Buy equipment", callback: () =>
        {
            WindowMgr.Instance.OpenWindow<ShowWindow>();
            WindowMgr.Instance.OpenWindow<WeaponShopWindow>();
        });
        TipWindow.Instance.ShowOtherBtn("Upgrade gladiator", isWarning: false, () => ShowWindow.Instance.OpenWindowShowUpgrade());
    }

    private IEnumerator<Wait> Reveal()
    {
        Wait beat = Wait.Seconds(Pop.Seconds);
        Pop.Hide(btnOk.Node, btnCapture.Node, txtMoney.Node, txtDiamond.Node, bossTF);
        txtLostTip.Alpha = 0;
        Pop.Show(bossTF);
        yield return beat;

        if (gladiatorIsWin)
        {
            CountUp(txtMoney, bossWorldInfo.RewardMoney);
            yield return beat;
            CountUp(txtDiamond, BossWorldInfo.RewardDimond);
            yield return beat;
        }
        else
            txtLostTip.TweenAlpha(1, Pop.Seconds);
        yield return beat;

        bool canCapture = gladiatorIsWin && !bossWorldInfo.GetBossTypeInfo().saveData.IsBeCapture;
        Pop.Show((canCapture ? btnCapture : btnOk).Node);
    }

    private void OnCaptureClick()
    {
        CloseWindow();
        BossBattleStateMgr.Instance.SwitchState(BossBattleState.CaptureBoss);
    }

    private void OnOkClick()
    {
        CloseWindow();
        // The advice is laid out while the screen is still covered, so that the world comes back with it already open,
        // rather than a dialog that turns up seconds later under the player's next clicks.
        HuntTrip.Return(atHome: gladiatorIsWin ? null : AdviseStrengthening);
    }
}
