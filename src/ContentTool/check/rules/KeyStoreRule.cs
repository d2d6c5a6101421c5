namespace Vorlane.ContentTool;

/// <summary>keys.json gives every value of the key store in its form.</summary>
public sealed class KeyStoreRule : IContentRule
{
    public void Check(MasterContent content, CheckReport report) =>
        KeyStore.Read(Path.Join(content.Folder, MasterContent.KeysFile), (line, what) => report.Add(MasterContent.KeysFile, line, what));
}
