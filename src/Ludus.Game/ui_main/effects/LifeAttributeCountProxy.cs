namespace Ludus.Game.UiMain;

/// <summary>The change of a need, rising beside that need's icon.</summary>
public sealed class LifeAttributeCountProxy : FloatingText<LifeAttributeCountProxy>
{
    private const float HycieneTilt = -36.33f;

    private static readonly Dictionary<LifeAttributeType, Color> lifeAttributeColorDic = new()
    {
        [LifeAttributeType.Hunger] = Color.Hex("#F0A500"),
        [LifeAttributeType.Hyciene] = Color.Hex("#00F0EE"),
        [LifeAttributeType.Entertainment] = Color.Hex("#06F000"),
        [LifeAttributeType.Health] = Color.Hex("#F02200"),
        [LifeAttributeType.Security] = Color.Hex("#FFDA00"),
        [LifeAttributeType.Comfort] = Color.Hex("#FFFFFF"),
    };

    public void ShowLifeAttributeCount(Vector3 pos, float value, LifeAttributeType type)
    {
        Float(pos, FormattableString.Invariant($"{value:+0.##;-0.##}"));
        Picture sprite = ItemGO.Child("Text/Square").Require<Picture>();
        sprite.Sprite = AssetMgr.Instance.GetSprite("Atlas/UI/icon_Gladiator", type.ToString());
        sprite.Color = lifeAttributeColorDic[type];
        sprite.Node.LocalEuler = new Vector3(0, 0, type == LifeAttributeType.Hyciene ? HycieneTilt : 0);
    }
}
