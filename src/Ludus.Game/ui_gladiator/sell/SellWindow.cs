namespace Ludus.Game.UiGladiator;

/// <summary>Sells a gladiator for shards and diamonds, or for three times as many after a video.</summary>
public sealed class SellWindow : GladiatorWindow<SellWindow>
{
    private const int VideoMultiplier = 3;
    private const string Content = "Root/Sell_win/Content_Dismiss";

    private GladiatorInfo gladiatorInfo = null!;

    public void OpenWindow(GladiatorInfo info)
    {
        gladiatorInfo = info;
        Open();
    }

    protected override void InitCtrl()
    {
        OnClick("Root/Sell_win/Btn_Closed", CloseWindow);
        OnClick("btnOutClose", CloseWindow);
        OnClick($"{Content}/Btn", () => Sell(1));
        OnClick($"{Content}/Btn_x3", () => MyAdManager.Instance.ShowReward(AdType.Sell, () => Sell(VideoMultiplier)));
    }

    protected override void OnPreOpen()
    {
        ShowReward("Diamond", gladiatorInfo.GetSellDiamondReward());
        ShowReward("Piece", gladiatorInfo.GetSellPieceReward());
    }

    private void ShowReward(string name, double amount)
    {
        Node row = Node.Child($"{Content}/RewardBg/{name}");
        row.Active = amount != 0;
        row.Control<Label>("Text").Text = $"{amount} <color=#50DB1A>({amount * VideoMultiplier})</color>";
    }

    private void Sell(int mul)
    {
        // Its injury or its escape may have taken it while the player made up their mind.
        if (Roster.HasTheGladiator(gladiatorInfo)) gladiatorInfo.Sell(mul);
        CloseWindow();
    }
}
