namespace Ludus.Game.UiGladiator;

/// <summary>Raises a gladiator by a level for gold and shards, and shows its figures before and after.</summary>
public sealed class GladiatorUpgradeWindow : GladiatorWindow<GladiatorUpgradeWindow>
{
    private const string enoughColor = "#00FF00", dontEnoughColor = "#FF2C00";
    private const float PopScale = 1.2f, PopSeconds = 0.15f;
    private const float GrowSeconds = 0.3f;

    private Button btnUpgrade = null!;
    private Figures before = null!, after = null!;
    private GladiatorInfo gladiatorInfo = null!;
    private TotalStats shownStats;

    /// <summary>False while the figures of a level-up are still moving.</summary>
    private bool canUpgrade = true;

    public void OpenWindow(GladiatorInfo info)
    {
        gladiatorInfo = info;
        Open();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/win/Btn_Closed", CloseWindow);
        OnClick("btnOutClose", CloseWindow);
        btnUpgrade = OnClick("Root/win/Btn_upgrade", OnUpgradeClick);
        before = new Figures(Node.Child("Root/win/Incom/bg/Attributes/Before"));
        after = new Figures(Node.Child("Root/win/Incom/bg/Attributes/After"));

        // The hour's income and the wages come and go while the window is open.
        OnMessage(Messages.GoldChange, RefreshPrices);
        OnMessage(Messages.GladiatorPieceChange, RefreshPrices);
    }

    protected override void OnPreOpen()
    {
        Refresh();
        canUpgrade = true;
    }

    // Needs fall while the window is open, and stress moves the figures with them. A level-up that plays writes its own.
    protected override void OnFrame()
    {
        if (canUpgrade && TotalStats.Of(gladiatorInfo.GladiatorData) != shownStats) RefreshFigures();
    }

    private static string Price(bool isEnough, string held, string cost) => $"<color={(isEnough ? enoughColor : dontEnoughColor)}>{held}</color> / {cost}";

    private void Refresh()
    {
        Util.SetText(Control<Label>("Root/win/level/Text"), "Level {0}", gladiatorInfo.GladiatorData.GetLevel());
        RefreshFigures();
        RefreshPrices();
    }

    private void RefreshFigures()
    {
        var data = gladiatorInfo.GladiatorData;
        shownStats = TotalStats.Of(data);
        before.Show(shownStats.Atk, shownStats.Def, shownStats.Hp, gladiatorInfo.GetUpgradeIncomeMul(data.GetLevel()));
        RefreshNext();
    }

    private void RefreshPrices()
    {
        double pieces = World.GladiatorPieceMgr.GetGladiatorPieceCount(), pieceCost = gladiatorInfo.GetUpgradePieceCost();
        double gold = World.Gold, coinCost = gladiatorInfo.GetUpgradeCoinCost();
        Control<Label>("Root/win/Incom/bg/bg/txtFragment").Text = Price(pieces >= pieceCost, $"{pieces}", $"{pieceCost}");
        Control<Label>("Root/win/Incom/bg/bg/txtMoney").Text = Price(gold >= coinCost, AcNumMgr.ACNum(gold), AcNumMgr.ACNum(coinCost));

        // Too dear keeps the button green: the red price says which is short, and a press says it in words.
        btnUpgrade.Interactive = true;
        btnUpgrade.Node.Child("bg_gray").Active = false;
    }

    private void RefreshNext()
    {
        var data = gladiatorInfo.GladiatorData;
        after.Show(data.GetNextLevelATK(), data.GetNextLevelDEF(), data.GetNextLevelHP(), gladiatorInfo.GetUpgradeIncomeMul(data.GetLevel() + 1));
    }

    private void OnUpgradeClick()
    {
        // The wages may have been paid, or the gladiator lost, since the prices were drawn.
        if (!canUpgrade || !Roster.HasTheGladiator(gladiatorInfo)) return;
        if (World.Gold < gladiatorInfo.GetUpgradeCoinCost())
            Tips.Warn("Not enough money!");
        else if (World.GladiatorPieceMgr.GetGladiatorPieceCount() < gladiatorInfo.GetUpgradePieceCost())
            Tips.Warn("Not enough fragments!");
        bool isPaid = gladiatorInfo.CanUprade();
        if (isPaid) gladiatorInfo.Upgrade();
        Refresh();
        if (isPaid) UpgradeEffect();
    }

    // The figures already read the new level: the ones it raised pop, and the next level's grow in. The effect runs on the
    // window's own clock, like its opening, so that a game slowed or stopped meanwhile cannot hold it half done.
    private void UpgradeEffect()
    {
        canUpgrade = false;
        foreach (Label text in (Label[])[.. before.Stats, before.Income, after.Income])
        {
            text.Node.KillTweens();
            text.Node.TweenScale(PopScale, PopSeconds).Unscaled().Then(() => text.Node.TweenScale(1, PopSeconds).Unscaled());
        }

        foreach (Label text in after.Stats)
        {
            text.Node.KillTweens();
            Util.SetScaleY(text.Node, 0);
            text.Node.TweenScale(Axis.Y, 1, GrowSeconds).Unscaled().Then(() => canUpgrade = true);
        }
    }

    private sealed class Figures(Node column)
    {
        public Label[] Stats { get; } = [column.Control<Label>("bgATK/txtATK"), column.Control<Label>("bgDEF/txtDEF"), column.Control<Label>("bgHP/txtHP")];

        public Label Income { get; } = column.Control<Label>("incomebg/txtIncom");

        public void Show(int atk, int def, int hp, float income) =>
            (Stats[0].Text, Stats[1].Text, Stats[2].Text, Income.Text) = ($"{atk}", $"{def}", $"{hp}", $"X{income:F1}");
    }
}
