/*
 * Finds the tables among the assembly's resources and adds a reader for each under its unchanged
 * resource name, so a table's text is read when its reader runs, not at registration.
 */
namespace Ludus.Content;

/// <summary>Serves the embedded tables at "refdata/" and their name.</summary>
internal static class TableFiles
{
    private const string Folder = "refdata/";

    public static void Register(Catalog catalog)
    {
        var assembly = typeof(TableFiles).Assembly;
        foreach (string path in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)))
        {
            catalog.Add(path, () =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(path)!);
                return reader.ReadToEnd();
            });
        }
    }
}
