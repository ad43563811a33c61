namespace Ludus.Game.Arena;

/// <summary>A stage's tile on the map. A tap on a stage still ahead says why it cannot be fought yet.</summary>
public sealed class BossLevelView
{
    public const string BeatInOrder = "Beat the stage before it first!";

    private static readonly Color HumanColor = Color.Hex("#FF5151");
    private static readonly Color BeastColor = Color.Hex("#59FFE4");

    private readonly Picture bg;
    private readonly Picture icon;
    private readonly Label txtLevel;
    private readonly Label txtReward;
    private readonly Label txtRewardDiamond;
    private readonly Node incomeBG;
    private readonly Node passTF;
    private readonly Node lockTF;

    public BossLevelView(Node tile)
    {
        ItemGO = tile;
        bg = tile.Require<Picture>();
        icon = tile.Control<Picture>("icon");
        txtLevel = tile.Control<Label>("Text");
        txtReward = tile.Control<Label>("incom/Image/TextCoin");
        txtRewardDiamond = tile.Control<Label>("incom/Image/TextDiamond");
        incomeBG = tile.Child("incom");
        passTF = tile.Child("Pass");
        lockTF = tile.Child("Lock");

        // It shows no hand over the tile: the map's challenge button is what starts a fight.
        var catcher = tile.GetOrAdd<Button>();
        catcher.ShowsHand = false;
        catcher.Clicked += OnTapped;
    }

    public Node ItemGO { get; }

    public BossWorldInfo? info { get; private set; }

    public void SetData(BossWorldInfo stage)
    {
        info = stage;
        Util.SetSprite(icon, stage.GetBossName(), "UI/Boss");
        txtLevel.Text = stage.GetLevelStr();
        icon.Grey = passTF.Active = stage.IsClear;
        incomeBG.Active = stage.IsCurrent;

        // The stages still ahead wait behind the current one.
        lockTF.Active = !stage.IsClear && !stage.IsCurrent;
        bg.Color = stage.IsClear ? Color.White : stage.BossInfo.isHumanBoss ? HumanColor : BeastColor;
        txtReward.Text = AcNumMgr.ACNum(stage.RewardMoney);
        txtRewardDiamond.Text = AcNumMgr.ACNum(BossWorldInfo.RewardDimond);
    }

    private void OnTapped()
    {
        if (lockTF.Active) QVMsgTipWindow.Instance.ShowTip(BeatInOrder);
    }
}
