/*
 * Fills an opponent's card and, on a press, sends the chosen player as a message and plays a short
 * pop. PvpOpponentWindow builds the cards, gives them new players at each opening, slides them by
 * their rt, and decides through CanSelectOppent whether a press counts.
 */
namespace Ludus.Game.Pvp;

/// <summary>The card of one of the three opponents.</summary>
public sealed class PvpOppentItemView
{
    private const float PopScale = 1.1f, PopSeconds = 0.15f;

    private readonly Label txtPower, txtRank, txtName;
    private PvpPlayer Player = null!;

    public PvpOppentItemView(Node card)
    {
        rt = card.Require<UiRect>();
        // Taken at construction, before the window's effect moves the card; read later, it could
        // be the hidden height.
        OriginPosY = rt.AnchoredPosition.Y;
        txtPower = card.Control<Label>("txtPower");
        txtRank = card.Control<Label>("txtRanking");
        txtName = card.Control<Label>("txtName");
        card.Control<Button>("Btn_battle").Clicked += OnSelectClick;
    }

    public UiRect rt { get; }

    /// <summary>Where the card hangs when it has come down.</summary>
    public float OriginPosY { get; }

    public static void Describe(PvpPlayerInfo player, Label name, Label power, Label rank) =>
        (name.Text, power.Text, rank.Text) = (player.ShownName, AcNumMgr.ACNum(player.GetPower()), $"{player.saveData.Rank_All}");

    public void SetInfo(PvpPlayer player)
    {
        Player = player;
        Describe(player.Info, txtName, txtPower, txtRank);
    }

    private void OnSelectClick()
    {
        if (!PvpOpponentWindow.Instance.CanSelectOppent) return;
        Messages.SelectPVPOpponent.Send(Player);
        rt.Node.TweenScale(PopScale, PopSeconds).Then(() => rt.Node.TweenScale(1, PopSeconds));
    }
}
