namespace Ludus.Content.Interface;

/// <summary>The sprites and the shared templates of the interface.</summary>
internal static class InterfaceContent
{
    public static void Register(Catalog catalog)
    {
        SpriteFiles.Register(catalog);
    }
}
