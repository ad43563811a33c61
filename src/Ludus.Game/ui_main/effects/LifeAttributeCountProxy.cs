namespace Ludus.Game.UiMain;

/// <summary>The change of a need, rising beside that need's icon.</summary>
public sealed class LifeAttributeCountProxy : FloatingText<LifeAttributeCountProxy>
{
    private const float HycieneTilt = -36.33f;

    // By need, in the order of its values: a table that a whole school's first texts would have compiled in one frame.
    private static readonly Color[] lifeAttributeColors =
    [
        Color.Hex("#F0A500"),
        Color.Hex("#00F0EE"),
        Color.Hex("#06F000"),
        Color.Hex("#F02200"),
        Color.Hex("#FFDA00"),
        Color.Hex("#FFFFFF"),
    ];

    public void ShowLifeAttributeCount(Vector3 pos, float value, LifeAttributeType type)
    {
        Float(pos, FormattableString.Invariant($"{value:+0.##;-0.##}"));
        Picture sprite = ItemGO.Child("Text/Square").Require<Picture>();
        sprite.Sprite = AssetMgr.Instance.GetSprite("Atlas/UI/icon_Gladiator", type.ToString());
        sprite.Color = lifeAttributeColors[(int)type];
        sprite.Node.LocalEuler = new Vector3(0, 0, type == LifeAttributeType.Hyciene ? HycieneTilt : 0);
    }
}
