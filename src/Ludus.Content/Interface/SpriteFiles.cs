/*
 * Registers each embedded SVG except the palette as a sprite whose file is read and parsed only
 * when the catalog calls its factory. The palette's contents are read once, on first use, and
 * inserted into each sprite's text before parsing.
 */
using System.Reflection;

namespace Ludus.Content.Interface;

/// <summary>Puts every file Sprites/PATH.svg into the catalog as "Atlas/PATH". All of them can use the gradients of palette.svg.</summary>
internal static class SpriteFiles
{
    private const string Folder = "Sprites/";
    private const string Extension = ".svg";
    private const string PaletteFile = Folder + "palette" + Extension;

    private static readonly Assembly Files = typeof(SpriteFiles).Assembly;
    private static readonly Lazy<string> Palette = new(() => InsideRoot(Read(PaletteFile)));

    public static void Register(Catalog catalog)
    {
        foreach (string file in Files.GetManifestResourceNames().Where(file => file.StartsWith(Folder, StringComparison.Ordinal) && file != PaletteFile))
        {
            // Only the separators after the folder prefix may be backslashes:
            // "Sprites/Skin\frame.svg" gives "Atlas/Skin/frame".
            string path = file[Folder.Length..^Extension.Length].Replace('\\', '/');
            catalog.Add<Sprite>($"Atlas/{path}", () => SvgSprite.Parse(Path.GetFileName(path), WithPalette(Read(file))));
        }
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(Files.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Searches from the svg tag, so that the end of an XML declaration before it is not taken for
    /// the root's.
    /// </summary>
    private static int EndOfRootTag(string svg) => svg.IndexOf('>', svg.IndexOf("<svg", StringComparison.Ordinal)) + 1;

    private static string InsideRoot(string svg) => svg[EndOfRootTag(svg)..svg.LastIndexOf('<')];

    private static string WithPalette(string svg) => svg.Insert(EndOfRootTag(svg), Palette.Value);
}
