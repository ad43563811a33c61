namespace Ludus.Content.Interface;

/// <summary>The sprites and the shared templates of the interface.</summary>
internal static class InterfaceContent
{
    public static void Register(Catalog catalog)
    {
        SpriteFiles.Register(catalog);
        CommonWindows.Register(catalog);
        KitWindows.Register(catalog);
        FloatingWidgets.Register(catalog);
        OverheadWidgets.Register(catalog);
    }
}
