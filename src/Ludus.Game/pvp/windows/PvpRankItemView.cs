/*
 * Fills a ranking row with a player's name and score and reports a press on it. PvpRankingWindow
 * builds the rows and tells them apart by Index; a press only sends SelectRankView, and the window
 * then marks the chosen row through SetSelect.
 */
namespace Ludus.Game.Pvp;

/// <summary>A row of the ranking. Those of the top players can be selected.</summary>
public sealed class PvpRankItemView
{
    /// <summary>The index of the player's own row.</summary>
    public const int OwnRow = -1;

    private readonly Label txtName, txtScore, txtRank;
    private readonly Node? selectGO;

    public PvpRankItemView(Node row, int index)
    {
        (ItemGO, Index) = (row, index);
        txtName = row.Control<Label>("name");
        txtScore = row.Control<Label>("txtScore");
        txtRank = row.Control<Label>("icon/Text");
        selectGO = row.Find("select");
        row.Get<Button>()?.Clicked += OnSelectClick;
    }

    public Node ItemGO { get; }

    public int Index { get; }

    public RankItemInfo? rankInfo { get; private set; }

    public void SetInfo(RankItemInfo? entry)
    {
        rankInfo = entry;
        if (entry?.GetPlayerInfo() is not { } player) return;
        // Only the player's own row writes its place; the others leave their label as it is.
        if (Index == OwnRow) txtRank.Text = $"{player.saveData.Rank_All}";
        (txtName.Text, txtScore.Text) = (player.ShownName, $"{player.saveData.Score}");
    }

    public void SetSelect(bool isSelected) => selectGO?.Active = isSelected;

    private void OnSelectClick()
    {
        // A row that is already selected, or has no select node, sends nothing.
        if (Index != OwnRow && selectGO is { Active: false }) Messages.SelectRankView.Send(this);
    }
}
