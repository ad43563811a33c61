/*
 * Builds two windows from Theme's parts, Register handing their builder methods to the catalog.
 * Both windows drop the dialog's own close button for a btnClose that is the panel's sibling,
 * placed from the window's centre.
 */
using static Ludus.Content.Interface.Theme;

namespace Ludus.Content.Interface;

/// <summary>The item shop and the daily sign-in, which nothing in the game opens yet.</summary>
internal static class KitWindows
{
    public static void Register(Catalog catalog)
    {
        catalog.AddWindow<ShopWindow>(Shop);
        catalog.AddWindow<SignWindow>(Sign);
    }

    /// <summary>
    /// The 420 high grid and the frame's padding of 74 and 84 make a panel 578 high, so btnClose's
    /// centre at 276 is 13 below the top edge.
    /// </summary>
    private static Node Shop() => Window(
        Dialog("Panel", "SHOP", Grid("items", 4, 130, 130, IconButton("item", "icon_helmet", Sand, 124)).Height(420).Align(0.5f, 1)).Without(CloseName),
        CloseButton("btnClose").At(323, 276),
        Frame("Info",
            Column("Message", Paragraph("info"), Paragraph("process")),
            Row("Button", PushButton("btnUnlock", "UNLOCK", Green), PushButton("btnOK", "OK", Blue))).Width(620).Hidden());

    /// <summary>
    /// Space(420) holds the panel open, since the grid of days lies outside it and adds nothing to
    /// its height.
    /// </summary>
    private static Node Sign() => Window(
        Dialog("Panel", "DAILY GIFT", Space(420)).Without(CloseName),
        Grid("panelDay", 4, 140, 200, Day()).Size(610, 420).Align(0.5f, 1),
        CloseButton("btnClose").At(323, 276));

    private static Node Day() => Card("day",
        Text("txtDay", size: SmallText).AtTop(12),
        Icon("icon", "coin_15", 44).At(-34, 22),
        Text("txtReward", size: SmallText).UpTo(70).At(26, 22),
        Icon("imgGet", "icon_tick", 64).AtBottom(20),
        IconButton("btnCanGet", "icon_plus", Green).AtBottom(10),
        IconButton("btnLock", "icon_lock", Stone).AtBottom(10)).Size(140, 200);
}
