namespace Ludus.Game.UiGladiator;

/// <summary>The square of an item: its tier's colour, its icon and its figures. In the bag a tap wears it and a long press lifts it.</summary>
public class EquipUIItemView : ComponentItem
{
    protected const string Folder = "UI";
    protected const string CellTemplate = "EquipItem";
    private const float PopSeconds = 0.3f;

    private Picture imgIcon = null!;
    private Label txtPropertyValue = null!;
    private Label txtExtraPropertyValue = null!;
    private Tween? scaleTW;

    public Equip? equip { get; private set; }

    protected EquipClickProxy? equipClickProxy { get; private set; }

    protected virtual FigureLayout Single => new(MainX: 13.7f, ExtraX: 38.3f, IconX: -19.4f, IconSize: 20, FontSize: 20);

    protected virtual FigureLayout Paired => new(MainX: -21.2f, ExtraX: 38.3f, IconX: -9, IconSize: 16, FontSize: 18);

    public static EquipUIItemView Take(Node parent, Equip item) => Take<EquipUIItemView>(CellTemplate, parent, item);

    public override void SetGO(Node go)
    {
        base.SetGO(go);
        imgIcon = go.Control<Picture>("icon");
        txtPropertyValue = go.Control<Label>("add/Text");
        txtExtraPropertyValue = go.Control<Label>("add/extraText");
        equipClickProxy = go.Get<EquipClickProxy>();
    }

    public override void ClearData()
    {
        base.ClearData();
        equip = null;
        ShowItem(false);
        ItemGO.MoveUnder(ObjectPool.Instance.poolTrans, keepWorld: false);
    }

    public void SetData(Equip item)
    {
        equip = item;
        Tint(item);
        imgIcon.ShowIcon(item);
        EquipClickSetData(item);

        bool hasExtra = ShowsExtra(item);
        var layout = hasExtra ? Paired : Single;
        DrawFigure(txtPropertyValue, item.PropertyType, item.GetPropertyValue(), layout.MainX, layout);
        txtExtraPropertyValue.Node.Active = hasExtra;
        if (hasExtra) DrawFigure(txtExtraPropertyValue, item.ExtraPropertyType, item.GetExtraPropertyValue(), layout.ExtraX, layout);
    }

    /// <summary>A cell pops in, and takes no presses until it has.</summary>
    public void ShowItem(bool isShow)
    {
        scaleTW?.Kill();
        Util.SetScale(ItemGO, 0);
        ItemGO.Active = isShow;
        if (!isShow) return;
        equipClickProxy?.CanClick = false;
        scaleTW = ItemGO.TweenScale(1, PopSeconds).Eased(Ease.OutBack).Then(() => equipClickProxy?.CanClick = true);
    }

    protected static T Take<T>(string template, Node parent, Equip item) where T : EquipUIItemView, new()
    {
        var cell = ComponentPoolMgr<T>.GetWithGO(Folder, template, parent);
        cell.ItemGO.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
        cell.SetData(item);
        return cell;
    }

    protected virtual void Tint(Equip item)
    {
        ItemGO.Require<Picture>().Color = item.TierColor();
        ItemGO.Control<Picture>("lightbg").Color = item.GlowColor();
    }

    /// <summary>The bag judges the second figure by what it would show, so a fraction that rounds to nothing leaves it out.</summary>
    protected virtual bool ShowsExtra(Equip item) => item.HasExtra();

    /// <summary>A figure not yet known, as a fusion's outcome, is kept back.</summary>
    protected virtual string Figure(int value) => value < 0 ? "???" : $"{value}";

    protected virtual void EquipClickSetData(Equip item) =>
        equipClickProxy?.SetData(item, () => ShowItem(false), () => Messages.DoubleClickEquip.Send(item));

    private void DrawFigure(Label text, PropertyType property, int value, float x, FigureLayout layout)
    {
        (text.Text, text.FontSize) = (Figure(value), layout.FontSize);
        Util.SetAnchoPosX(text.Rect, x);
        var icon = text.Node.Control<Picture>("icon");
        icon.ShowIcon(property);
        icon.Rect.SizeDelta = new Vector2(layout.IconSize);
        Util.SetAnchoPosX(icon.Rect, layout.IconX);
    }

    /// <summary>Where a cell's figures stand, and how large they are.</summary>
    protected readonly record struct FigureLayout(float MainX, float ExtraX, float IconX, float IconSize, float FontSize);
}
