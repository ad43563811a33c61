namespace Ludus.Game.Worlds;

/// <summary>An item in the scene: a model for each level, and a placeholder while it is not bought.</summary>
public abstract class BaseUpgradeItemView(Node node, Node levelRoot, string upgradeEffect = "Effect_basin")
{
    private readonly List<LevelModel> levels = [.. levelRoot.Children.Select(model => new LevelModel(model))];
    private LockUpgradeItemModel? lockModel;

    public Node ItemGO { get; } = node;

    public BaseUpgradeItemInfo info { get; private set; } = null!;

    /// <summary>The model of the item's level, or the first while it is not bought.</summary>
    protected Node CurrentModel => CurrentLevel.Node;

    /// <summary>The node whose effect anchor the upgrade burst plays at.</summary>
    protected virtual Node EffectOwner => ItemGO;

    /// <summary>What the camera looks at while the item is selected.</summary>
    protected virtual Vector3 AimPoint => CurrentModel.Position;

    private LevelModel CurrentLevel => levels[Math.Max(info.Level - 1, 0)];

    public virtual void SetData(BaseUpgradeItemInfo item)
    {
        info = item;
        item.SetView(this);
        RefreshLevel(false);
    }

    public virtual void Enable()
    {
    }

    public virtual void Disable()
    {
    }

    public virtual void m_Update()
    {
    }

    public virtual void PlayUpgradeFX() => SceneEffects.PlayUnlockBurst(upgradeEffect, EffectOwner);

    public void RefreshLevel(bool isUpgrade)
    {
        ItemGO.Active = info.IsUnlock();
        for (int index = 0; index < levels.Count; index++)
        {
            levels[index].Node.Active = info.refUpgradeItem.LevelEqualCount ? index < info.Level : index == info.Level - 1;
        }

        if (isUpgrade)
        {
            UpgradeEffect();
        }

        Select(isUpgrade);
    }

    /// <summary>Highlights the item and points the camera at it. One that is not bought is previewed see-through.</summary>
    public void Select(bool isSelect)
    {
        if (!info.IsUnlock())
        {
            CurrentModel.Active = isSelect;
            ItemGO.Active = isSelect;
            lockModel?.Show(!isSelect);
        }

        levels.ForEach(level => level.SetMaterial(SelectMaterialType.Default));
        if (isSelect)
        {
            CurrentLevel.SetMaterial(info.IsUnlock() ? SelectMaterialType.SelectLight : SelectMaterialType.Transparency);
            Messages.CameraToPoint.Send(UpgradeSceneWindow.AimFor(AimPoint), false);
        }

        OnSelected(isSelect);
    }

    /// <summary>Shows what the item is for while the player looks at it.</summary>
    protected virtual void OnSelected(bool isSelect)
    {
    }

    public virtual void RefreshLockModel()
    {
        if (!info.refUpgradeItem.NeedUnlockModel || !info.sceneInfo.IsUnlock())
        {
            return;
        }

        if (info.IsUnlock())
        {
            lockModel?.Clear();
            lockModel = null;
            return;
        }

        lockModel ??= new LockUpgradeItemModel(ObjectPool.Instance.Get("OtherItem", "bld_obj", WorldView.Current.OtherRoot, false));
        lockModel.SetPos(ItemGO.Position);
        lockModel.ShowAdd(info.IsMinCanUnlockItem());
    }

    private void UpgradeEffect()
    {
        PlayUpgradeFX();
        SceneEffects.Squash(CurrentModel);
    }
}
