using Vorlane.ContentTool;

namespace Vorlane.Headless;

/// <summary>The repository's content, built as the desktop build builds it.</summary>
public static class ShippedContent
{
    /// <summary>Checks the content and, when it is clean, builds it into the folder, which then holds app/ and server/.</summary>
    public static CheckReport Build(string folder) =>
        ContentBuild.Run(Repository.PathOf("content"), folder, Repository.Settings.MasterScramble, MasterSchema.Game);
}
