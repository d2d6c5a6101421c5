namespace Vorlane.Pictures;

/// <summary>
/// Takes the pictures under docs/pictures. Run it from anywhere in the checkout, as a Release build so that the pictures
/// show what players see: <c>dotnet run --project tools/Pictures -c Release</c>.
/// </summary>
internal static class Program
{
    public static int Main()
    {
#if DEBUG
        Console.Error.WriteLine("Run this as a Release build (-c Release): a Debug build draws the developer's menu button on every screen.");
        return 2;
#else
        return TakeAll();
#endif
    }

    internal static int TakeAll()
    {
        var content = Path.Join(AppContext.BaseDirectory, "built-content");
        var report = ShippedContent.Build(content);
        if (report.HasErrors)
        {
            Console.Error.WriteLine(string.Join('\n', report.Errors));
            return 1;
        }

        try
        {
            foreach (var file in DocPictures.Take(Repository.PathOf("docs/pictures"), content))
            {
                Console.WriteLine(Path.GetRelativePath(Repository.Root, file));
            }

            return 0;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
