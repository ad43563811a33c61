namespace Ludus.Game.Pvp;

/// <summary>A pooled card with the portrait, level and stars of one of the player's units.</summary>
public abstract class PvpUnitCard(string levelText) : ShownComponentItem
{
    private readonly GladiatorEquipView equipView = new();

    public PVPGladiatorInfo info { get; private set; } = null!;

    protected QVUIObject3D imgGladiator => field ??= ItemGO.Control<QVUIObject3D>("imgGladiator");

    protected GladiatorSaveData Record => info.GladiatorData.saveData;

    /// <summary>Puts the cards in use back into their pool, and fills the list and the holder with a card for each unit.</summary>
    public static void Deal<T>(List<T> cards, string template, Node holder, IEnumerable<PVPGladiatorInfo> units) where T : PvpUnitCard, new()
    {
        cards.ForEach(ComponentPoolMgr<T>.Recylce);
        cards.Clear();
        foreach (var unit in units)
        {
            var card = ComponentPoolMgr<T>.GetWithGO("UI", template, holder);
            card.ItemGO.MakeLastSibling();
            Util.SetScale(card.ItemGO, 1);
            card.SetInfo(unit);
            cards.Add(card);
        }
    }

    protected virtual void Refresh()
    {
        Util.SetText(ItemGO.Control<Label>("Level/Text"), levelText, Record.Level);
        ItemGO.Child("StarRoot").LightStars(Record.starLevel);
        if (QVUIObject3DMgr.Instance.GetGo("People", info.GetModelName()) is not { } model) return;
        Util.SetScale(model, 1);
        equipView.SetGO(model);
        equipView.SetInfo(info);
        imgGladiator.ObjectPrefab = model;
        imgGladiator.EnableCameraLight = true;
    }

    protected void RefreshName() => GladiatorInfo.ShowName(ItemGO.Control<Label>("Name/Text"), Record.name);

    private void SetInfo(PVPGladiatorInfo unit)
    {
        info = unit;
        Refresh();
    }
}
