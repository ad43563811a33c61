/*
 * Gives the window tests their shared tools: finding controls by path, pressing them, and reading
 * tips. Tap, Open and Watch let game time run afterwards, so assertions see settled windows; a
 * test that needs the moment itself uses Game.Click.
 */
using Ludus.Game.Tests.Gladiators;
using Ludus.Game.UiGladiator;

namespace Ludus.Game.Tests.UiGladiator;

/// <summary>A school whose windows are worked with the pointer. Controls are named by their paths below "Root".</summary>
public abstract class GladiatorWindowTest : SchoolTest
{
    protected static List<Equip> Bag => World.GladiatorEquipMgr.ownEquipList;

    protected static GladiatorInfo? Shown => ShowWindow.Instance.modleView.GetCurShowGladiator();

    protected static Node Part<T>(string path) where T : BaseWindowWrapper<T> => BaseWindowWrapper<T>.Instance.Node.Child($"Root/{path}");

    protected static string Text<T>(string path) where T : BaseWindowWrapper<T> => Part<T>(path).Require<Label>().Text;

    protected static Equip Own(EquipType type, int level = 1)
    {
        // Puts the item straight into the bag, without the shop, and returns that same object for
        // later identity checks.
        Bag.Add(EquipMgr.Instance.GetEquip(type, EquipSet.World0, level));
        return Bag[^1];
    }

    protected static Node CellOf(Equip item) => ShowWindow.Instance.FindCell(item)!.ItemGO;

    protected void Open<T>() where T : BaseWindow
    {
        WindowMgr.Instance.OpenWindow<T>();
        Run(0.8f);
    }

    /// <summary>Clicks, and lets whatever that starts settle.</summary>
    protected void Tap(Node node)
    {
        // Fails with the control's name before clicking, since a press on a hidden control would
        // show up later as a puzzling mismatch.
        Assert.True(node.IsShown, $"{node.Name} is hidden.");
        Game.Click(node);
        Run(0.4f);
    }

    protected void Tap<T>(string path) where T : BaseWindowWrapper<T> => Tap(Part<T>(path));

    protected void Watch(Node videoButton)
    {
        Game.Click(videoButton);
        Game.Pass(InterludeWindow.Seconds + 1.5f);
    }

    /// <summary>
    /// Pass press: false to leave the tip open for its other button.
    /// </summary>
    protected void AssertTip(string text, string button = "OK", bool press = true)
    {
        const string Content = "Tip_win/Content_Dismiss";
        Assert.Equal((true, text, button),
            (TipWindow.Instance.hasOpen, Text<TipWindow>($"{Content}/TextTip"), Text<TipWindow>($"{Content}/BtnLayout/Btn/Text")));
        if (press) Tap<TipWindow>($"{Content}/BtnLayout/Btn");
    }
}
