namespace Vorlane;

/// <summary>Tuning numbers by keyword from the out-game master. A keyword the master lacks reads as 0.</summary>
public sealed class ParamService : Singleton<ParamService>
{
    public Dictionary<string, float>? ParamDict { get; private set; }

    public static float GetParam(string key) => I.Get(key);

    public void Init() => ClearParamDict();

    public void ClearParamDict()
    {
        ParamDict?.Clear();
        ParamDict = null;
    }

    /// <summary>Builds the dictionary; a keyword that comes again takes the later row's number.</summary>
    public void CreateParamDict()
    {
        ParamDict = [];
        foreach (var row in GM.M.OutGame.Parameter.Cache)
        {
            ParamDict[row.Keyword] = row.Number;
        }
    }

    private float Get(string key)
    {
        if (ParamDict is null)
        {
            CreateParamDict();
        }

        return ParamDict!.GetValueOrDefault(key);
    }
}
