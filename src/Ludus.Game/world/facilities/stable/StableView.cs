namespace Ludus.Game.Worlds;

/// <summary>The stable in the scene: a plot, then a site with its countdown, then the building.</summary>
public sealed class StableView : BaseSceneView
{
    private BuildUIProxy buildUI = null!;

    public StableView(Node node)
        : base(node, candleRoot: "Unlock/Candle")
    {
        AddFamily("Unlock/CoinHorseRoot", item => new CoinHorseView(item));
        AddFamily("Unlock/DiamondHorseRoot", item => new DiamondHorseView(item));
    }

    private StableInfo Stable => (StableInfo)info;

    public override void SetData(BaseSceneInfo facility)
    {
        base.SetData(facility);
        buildUI = new BuildUIProxy(ItemGO.Child("Lock/bld_time"), Stable.buildProxy, ClickSceneView);
        Refresh();
    }

    public override void Unlock()
    {
        Refresh();
        RefreshLockModel(AllGroups);
        ItemGO.Child("Unlock/Effect_Unlock").Require<Particles>().Play();
    }

    public override void m_Update() => buildUI.m_Update();

    public override void ClickSceneView()
    {
        if (info.IsUnlock())
        {
            OpenUpgradeWindow();
            SoundMgr.Instance.PlaySound(SoundNames.SecondNeigh);
        }
        else
        {
            BuildWindow.Instance.OpenWindow(Stable, BuildType.Stable);
        }
    }

    public void Refresh()
    {
        ItemGO.Child("Unlock").Active = info.IsUnlock();
        ItemGO.Child("Lock").Active = !info.IsUnlock();
        ItemGO.Child("Lock/blding").Active = Stable.buildProxy.IsBuilding;
        buildUI.Show(Stable.buildProxy.IsBuilding);
    }
}

/// <summary>A horse in its stall, with a coat for each level.</summary>
public abstract class HorseView(Node node, string skinRoot) : BaseUpgradeItemView(node, node.Child($"knight/knight_04/{skinRoot}"));

/// <summary>A horse bought with gold, in its stall.</summary>
public sealed class CoinHorseView(Node node) : HorseView(node, "CoinSkinRoot");

/// <summary>A horse bought with diamonds, in its stall.</summary>
public sealed class DiamondHorseView(Node node) : HorseView(node, "DiamondSkinRoot");
