/*
 * Shows a fighter's looks and worn items by switching children of the model's attachment points.
 * SetGO finds those points and must come before SetInfo, which stores the record and refreshes
 * everything. Equipment is chosen in two steps, a set by name and then an item by index, while
 * hair and mustache need only an index. ShowWeaponAndShield touches just the roots, so the choice
 * beneath them survives while they are hidden.
 */
namespace Ludus.Game.Gladiators;

/// <summary>Dresses a model. It carries every hairstyle and item as hidden children, so dressing only switches them on and off.</summary>
public sealed class GladiatorEquipView
{
    private GetObjectProxy points = null!;
    private Visual skinMR = null!;
    private BaseGladiatorInfo info = null!;

    public Node ItemGO { get; private set; } = null!;
    public Node weaponRoot => points.WeaponRoot;

    private GladiatorSaveData Looks => info.GladiatorData.saveData;

    /// <summary>Special gladiators keep the skin and hair of their own model.</summary>
    private bool HasOwnLooks => Looks.isSp || Looks.isPVP;

    public void SetGO(Node model)
    {
        ItemGO = model;
        skinMR = model.Child("People/Skin").Require<Visual>();
        points = model.Require<GetObjectProxy>();
    }

    public void SetInfo(BaseGladiatorInfo record)
    {
        info = record;
        RefreshAll();
    }

    public void RefreshAll()
    {
        RefreshHair();
        RefreshWeapon();
        RefreshShield();
        RefreshHelmet();
        RefreshMustache();
        RefreshShoulder();
        RefreshSkin();
    }

    public void ShowWeaponAndShield(bool show) => weaponRoot.Active = points.ShieldRoot.Active = points.ShieldRoot2.Active = show;

    /// <summary>The worn weapon's own animator, even while the weapon is put away.</summary>
    public Animator? GetCurWeaponAnim() =>
        weaponRoot.Children.Where(set => set.Active).SelectMany(set => set.Children).FirstOrDefault(item => item.Active)?.GetBelow<Animator>();

    /// <summary>Shows one item, or none, of those that hang from a point of a model.</summary>
    public static void RefreshEquip(Node point, Equip? item)
    {
        // Without an item the name is "None": a child so named is shown with its first entry, and
        // if there is no such child, all sets are switched off.
        string setName = (item?.GetEquipSet() ?? EquipSet.None).ToString();
        foreach (Node set in point.Children)
        {
            set.Active = set.Name == setName;
            if (set.Active)
                ShowOnly(set, item?.GetPosIndex() ?? 0);
        }
    }

    /// <summary>
    /// An index that matches no child, such as the -1 passed by RefreshHair, hides them all.
    /// </summary>
    private static void ShowOnly(Node parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent[i].Active = i == index;
    }

    private static Material Paint(string name) => AssetMgr.Instance.GetMaterial("Materials", name)!;

    private Equip? Worn(EquipType slot) => info.GladiatorData.GetWorn(slot);

    private void RefreshWeapon() => RefreshEquip(weaponRoot, Worn(EquipType.Weapon));

    private void RefreshHelmet() => RefreshEquip(points.HelmetRoot, Worn(EquipType.Helmet));

    private void RefreshShield()
    {
        // With a two-handed weapon the shield moves to the second root. The other root gets null,
        // so the shield is not shown in both places.
        bool isTwoHanded = Worn(EquipType.Weapon)?.GetSpecial(EquipSpDataType.DoubleHand) == 1;
        RefreshEquip(points.ShieldRoot, isTwoHanded ? null : Worn(EquipType.Shield));
        RefreshEquip(points.ShieldRoot2, isTwoHanded ? Worn(EquipType.Shield) : null);
    }

    private void RefreshShoulder()
    {
        RefreshEquip(points.Shoulder_L_Root, Worn(EquipType.Shoulder));
        RefreshEquip(points.Shoulder_R_Root, Worn(EquipType.Shoulder));
    }

    private void RefreshHair()
    {
        if (points.HairRoot is not { } hairRoot)
            return;
        // No helmet counts as level 0, and so does a worn helmet of level 0; both leave the hair
        // visible, while level 1 hides it.
        bool isBare = (Worn(EquipType.Helmet)?.Level ?? 0) == 0;
        // Models with their own looks have their hair switched as a whole, whereas the others show
        // one style out of many.
        if (HasOwnLooks)
            hairRoot.Active = isBare;
        else
            ShowOnly(hairRoot, isBare ? Looks.hairTypeIndex : -1);
        Dye(hairRoot, Looks.hairTypeIndex);
    }

    private void RefreshMustache()
    {
        if (HasOwnLooks)
            return;
        ShowOnly(points.MustacheRoot, Looks.mustacheTypeIndex);
        Dye(points.MustacheRoot, Looks.mustacheTypeIndex);
    }

    private void RefreshSkin()
    {
        // The two values are joined without a separator, so 1 and 2 give "Skin_12".
        if (!HasOwnLooks)
            skinMR.Material = Paint($"Skin_{Looks.bodyType}{Looks.skinColorIndex}");
    }

    private void Dye(Node styles, int index)
    {
        // An index at or beyond the child count means no style is shown, so there is nothing to
        // dye. A style without a Visual is passed over.
        if (index < styles.ChildCount)
            styles[index].Get<Visual>()?.Material = Paint($"hair{Looks.hairColorIndex}");
    }
}
