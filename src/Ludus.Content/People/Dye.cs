/*
 * Keeps the shared palette in one place, with two helpers that apply it to shapes. Models take
 * these colours by name and derive lighter or darker shades where they need them, as in Leather *
 * 1.15f, so altering a value here recolours each model that uses it, shades included.
 */
namespace Ludus.Content.People;

/// <summary>The colours of clothes, arms and harness.</summary>
internal static class Dye
{
    /// <summary>
    /// The hexadecimal digits run red, green, blue: 2E, 1B, 14 is 46, 27, 20, a very dark brown and
    /// not a true black.
    /// </summary>
    public static readonly Color Ink = Color.Rgb(0x2E1B14);
    public static readonly Color Linen = Color.Rgb(0xF6EBD2);
    public static readonly Color Snow = Color.Rgb(0xFFFDF6);
    public static readonly Color Sacking = Color.Rgb(0xC9A871);
    public static readonly Color Straw = Color.Rgb(0xE8C466);
    public static readonly Color Tan = Color.Rgb(0xB9773F);
    public static readonly Color Leather = Color.Rgb(0x82492A);
    public static readonly Color DarkLeather = Color.Rgb(0x4E2E20);
    public static readonly Color Wood = Color.Rgb(0xB07C45);
    public static readonly Color DarkWood = Color.Rgb(0x74492A);
    public static readonly Color Ivory = Color.Rgb(0xF3E7C6);
    public static readonly Color Flint = Color.Rgb(0x8A9096);
    public static readonly Color Iron = Color.Rgb(0x9AA7B4);
    public static readonly Color Steel = Color.Rgb(0xD9E4EE);
    public static readonly Color BlackSteel = Color.Rgb(0x3D3B52);
    public static readonly Color Bronze = Color.Rgb(0xD38B3E);
    public static readonly Color Gold = Color.Rgb(0xFFC531);
    public static readonly Color Crimson = Color.Rgb(0xCC2F2F);
    public static readonly Color Terracotta = Color.Rgb(0xDB6B35);
    public static readonly Color Ochre = Color.Rgb(0xE9A432);
    public static readonly Color Olive = Color.Rgb(0x7A9A3A);
    public static readonly Color Moss = Color.Rgb(0x477A3A);
    public static readonly Color Jade = Color.Rgb(0x35C48A);
    public static readonly Color Turquoise = Color.Rgb(0x27BBC0);
    public static readonly Color Sky = Color.Rgb(0x4C9BE0);
    public static readonly Color Lapis = Color.Rgb(0x2A52B8);
    public static readonly Color Purple = Color.Rgb(0x7A34B0);
    public static readonly Color Violet = Color.Rgb(0xCF7BFF);

    /// <summary>
    /// Paints the whole shape it is called on, so parts of different metals must be finished
    /// separately and then added, as Helmets.Legionary does with its iron bowl and bronze edge.
    /// </summary>
    public static Shape Metal(this Shape shape, Color color) => shape.Paint(color).Shine(0.8f);

    /// <summary>A cut stone that glows a little, facing +z.</summary>
    public static Shape Gem(float radius, Color color) =>
        Shapes.Lathe(6, (0, -radius * 0.7f), (radius, 0), (radius * 0.55f, radius * 0.6f)).TurnX(90).Paint(color).Glow(0.35f).Shine();
}
