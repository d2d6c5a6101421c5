namespace Vorlane;

/// <summary>Interface texts by keyword from the out-game master. A keyword the master lacks reads as the empty text.</summary>
public sealed class WordService : Singleton<WordService>
{
    public Dictionary<string, string>? WordDict { get; private set; }

    public static string GetWord(string key) => I.Words.GetValueOrDefault(key, "");

    public static bool ContainsKey(string key) => I.Words.ContainsKey(key);

    public void Init() => ClearWordDict();

    public void ClearWordDict()
    {
        WordDict?.Clear();
        WordDict = null;
    }

    /// <summary>Builds the dictionary. A keyword that comes again takes the later row, where it once stopped the build.</summary>
    public void CreateWordDict()
    {
        WordDict = [];
        foreach (var row in GM.M.OutGame.Word.Cache)
        {
            WordDict[row.Keyword] = row.Text;
        }
    }

    private Dictionary<string, string> Words
    {
        get
        {
            if (WordDict is null)
            {
                CreateWordDict();
            }

            return WordDict!;
        }
    }
}
