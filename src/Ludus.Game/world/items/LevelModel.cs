namespace Ludus.Game.Worlds;

/// <summary>How a level model is drawn.</summary>
public enum SelectMaterialType
{
    Default,
    SelectLight,
    Transparency,
}

/// <summary>The model of one level of an item, which can be highlighted or made see-through.</summary>
internal sealed class LevelModel(Node node)
{
    private const string MaterialFolder = "Materials";

    private readonly List<(Visual Visual, Material Default)> parts =
        [.. node.AllBelow<Visual>().Where(visual => visual is not Particles).Select(visual => (visual, visual.Material))];

    public Node Node { get; } = node;

    public void SetMaterial(SelectMaterialType type)
    {
        foreach ((Visual visual, Material defaultMaterial) in parts)
        {
            Material? highlight = type == SelectMaterialType.SelectLight ? FindHighlight(defaultMaterial) : null;

            // The highlight ends at the first part that has none: it and the parts after it keep what they wear.
            if (type == SelectMaterialType.SelectLight && highlight is null)
            {
                return;
            }

            visual.Node.Get<SelectLightProxy>()?.Clear();
            switch (type)
            {
                case SelectMaterialType.Default:
                    visual.Material = defaultMaterial;
                    break;
                case SelectMaterialType.Transparency:
                    visual.Material = AssetMgr.Instance.GetMaterial(MaterialFolder, "Transparency")!;
                    break;
                case SelectMaterialType.SelectLight:
                    visual.Material = highlight!;
                    visual.Node.GetOrAdd<SelectLightProxy>().Show(visual, defaultMaterial.Tint);
                    break;
            }
        }
    }

    private static Material? FindHighlight(Material material) => Stage.Current.Catalog.Find<Material>($"{MaterialFolder}/{material.Name}_Select");
}
