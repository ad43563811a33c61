namespace Ludus.Game.Pvp;

/// <summary>A cell on the floor, coloured by its side and by whether somebody stands on it.</summary>
public sealed class PVPGridView(Node node, PVPTeamType side, PVPGridInfo info)
{
    /// <summary>The radius within which it catches a dropped unit.</summary>
    private const float radio = 1;

    // The theme's gold, so that the cell a drop would take stands out from both the free and the taken ones.
    private static readonly Color AimedFill = Color.Hex("#FFE873").WithAlpha(0.55f);
    private static readonly Color AimedRim = Color.Hex("#F2A516");

    private bool aimed;

    private readonly Picture imgMain = node.Require<Picture>();
    private readonly Picture imgOut = node[0].Require<Picture>();

    public Node ItemGO { get; } = node;
    public PVPGridInfo Info { get; } = info;

    public float DistanceTo(Vector3 position) => TransformHelper.Distance(ItemGO.Position, position);

    public bool IsInGrid(Vector3 position) => DistanceTo(position) <= radio;

    public void SetUse(bool isUsing)
    {
        Info.SetUse(isUsing);
        RefreshColor();
    }

    /// <summary>Whether a unit being carried would land here if it were let go now; the cell lights up to say so.</summary>
    public bool IsAimedAt
    {
        get => aimed;
        set
        {
            if (aimed == value)
                return;
            aimed = value;
            RefreshColor();
        }
    }

    public void RefreshColor() => (imgMain.Color, imgOut.Color) = aimed ? (AimedFill, AimedRim) : (side, Info.IsUsing) switch
    {
        (PVPTeamType.Own, false) => (new Color(1, 0.8667f, 0.6275f, 0.4f), new Color(1, 0.8667f, 0.6275f)),
        (PVPTeamType.Own, true) => (new Color(0.0667f, 1, 0, 0.4f), new Color(0.5176f, 1, 0.298f)),
        (_, false) => (new Color(0.717f, 0, 0, 0.4f), new Color(0.8962f, 0.3847f, 0.3847f)),
        (_, true) => (new Color(0.7176f, 0, 0.7067f, 0.4f), new Color(1, 0.467f, 0.9985f)),
    };
}
