/*
 * Shows one shop item and handles its purchase. SetInfo binds an item to the slot and may be
 * called again with another or with null, while the click handler is attached once in the
 * constructor. OnBuyClick takes gold or plays a video, and both ways end in Buy, which marks the
 * item owned, adds it to the bag and sends the messages that refresh the rest. CheckButton redraws
 * the button from IsOwn and the player's gold.
 */
namespace Ludus.Game.UiGladiator;

/// <summary>One offer of the equipment shop. The last one is had for a video, the others for gold.</summary>
public sealed class EquipItemView
{
    /// <summary>
    /// Counted from zero, so this is the third slot.
    /// </summary>
    private const int VideoSlot = 2;
    private static Color BUTTON_ACTIVE => ThemeColors.Blue;

    private readonly Node ItemGO;
    private readonly Button btnBuy;
    private readonly bool isVideoSlot;
    private Equip? equip;

    public EquipItemView(Node slot, int index)
    {
        (ItemGO, isVideoSlot) = (slot, index == VideoSlot);
        btnBuy = slot.Control<Button>("Btn_buy");
        btnBuy.Clicked += OnBuyClick;
    }

    public Node GetBuyBtn() => btnBuy.Node;

    public void SetInfo(Equip? item)
    {
        // Stored before the null check, so that an emptied slot also drops its old item and
        // CheckButton and OnBuyClick do nothing.
        equip = item;
        ItemGO.Active = item is not null;
        if (item is null) return;
        Util.SetText(ItemGO.Control<Label>("name/Text"), item.GetEquipName());
        btnBuy.Node.Control<Label>("Text").ShowPrice(isVideoSlot ? 0 : item.cost);
        ItemGO.Control<Picture>("icon").ShowIcon(item);
        ItemGO.Control<Picture>("bg").Color = item.TierColor();
        ItemGO.Control<Picture>("light_bg").Color = item.GlowColor();
        ShowBonus(ItemGO.Child("add_bg/number_add"), item.PropertyType, item.GetPropertyValue());
        ShowBonus(ItemGO.Child("add_bg/number_addExtra"), item.ExtraPropertyType, item.GetExtraPropertyValue());
        CheckButton();
    }

    public void CheckButton()
    {
        if (equip is null) return;
        btnBuy.Node.Active = !equip.IsOwn;
        ItemGO.Child("Btn_Purchased").Active = equip.IsOwn;
        // The video slot looks available whatever gold the player has.
        btnBuy.ShowOffer(BUTTON_ACTIVE, btnBuy.Node.Control<Label>("Text"), isVideoSlot || WorldInfo.Current.CanPay(equip.cost));
    }

    public void OnBuyClick()
    {
        if (equip is not { } item || GuideMgr.Instance.BtnCheckInGuide(GuideType.BuyEquip)) return;
        if (item.IsOwn)
        {
            LeaveIfInTutorial();
        }
        else if (isVideoSlot)
        {
            // The callback holds the item that was clicked, so a later SetInfo on this slot does
            // not change what the video pays for.
            MyAdManager.Instance.ShowReward(AdType.AD_Weapon, () => Buy(item));
        }
        else if (!WorldInfo.Current.CanPay(item.cost))
        {
            Tips.Warn("Not enough money!");
        }
        else
        {
            // Gold is taken here and not in Buy, which the video path shares.
            WorldInfo.Current.MinusCoin(item.cost);
            Buy(item);
        }
    }

    private static void ShowBonus(Node text, PropertyType property, int value)
    {
        text.Active = property != PropertyType.None && value != 0;
        if (!text.Active) return;
        text.Require<Label>().Text = $"+{value}";
        text.Control<Picture>("icon").ShowIcon(property);
    }

    private static void LeaveIfInTutorial()
    {
        if (!GuideMgr.Instance.IsComplete(GuideType.WearEquip)) WeaponShopWindow.Instance.CloseWindow();
    }

    /// <summary>
    /// Goes out with the mission message in Buy. A type not listed gives an empty word rather than
    /// an exception.
    /// </summary>
    public static string MissionWord(EquipType type) => type switch
    {
        EquipType.Helmet => "helmet",
        EquipType.Weapon => "weapon",
        EquipType.Shield => "shield",
        EquipType.Shoulder => "shoulder armor",
        _ => "",
    };

    private void Buy(Equip item)
    {
        // Set first, because CheckButton reads it to swap the buy button for the purchased mark.
        item.IsOwn = true;
        CheckButton();
        LeaveIfInTutorial();
        WorldInfo.Current.GladiatorEquipMgr.AddEquip(item);
        CoreMessages.MissionValueAdd.Send(MissionType.Equip, 1.0, MissionWord(item.EquipType));
        Messages.RefreshEquipTip.Send();
        // Must follow AddEquip: the roster answers by rebuilding its cells from the bag, and the
        // new item has to be there.
        Messages.RefreshShowEquip.Send();
    }
}
