namespace Vorlane.ContentTool;

/// <summary>The files of the two stores that ship, buildin/ and packs/, by their path below the content folder.</summary>
public static class ContentFiles
{
    public static IEnumerable<string> Of(string contentFolder, string extension)
    {
        foreach (var store in new[] { MapContent.BuildInFolder, PackContent.PacksFolder })
        {
            var folder = Path.Join(contentFolder, store);
            if (!Directory.Exists(folder))
            {
                continue;
            }

            foreach (var file in Directory.EnumerateFiles(folder, "*" + extension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            {
                var path = Path.GetRelativePath(contentFolder, file).Replace('\\', '/');
                if (!path.Split('/').Any(name => name.StartsWith('.')))
                {
                    yield return path;
                }
            }
        }
    }
}
