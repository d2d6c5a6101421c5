using System.Text.Json;

namespace NQ.Database;

/// <summary>
/// One master group, downloaded from the content server as one document. A group is taken whole or not at all: a
/// document that is malformed in any table changes no table, in memory or in the file.
/// </summary>
public abstract class MasterModel : BaseModel
{
    public abstract NQAPI.MasterType _masterType { get; }

    /// <summary>Whether the last download was written to the file, and not only taken into memory.</summary>
    public bool IsStored { get; private set; }

    /// <summary>The group's tables, in the fixed order in which they are read and written.</summary>
    protected abstract IReadOnlyList<IMasterTable> Tables { get; }

    /// <summary>The group's tables, for the tools that check and build master data.</summary>
    public IReadOnlyList<IMasterTable> AllTables => Tables;

    public override bool CacheFromDB()
    {
        var all = true;
        foreach (var table in Tables)
        {
            all &= table.Record2Cache();
        }

        return all;
    }

    /// <summary>Replaces every table with the document's rows, when all of them read and the group is valid.</summary>
    public virtual bool CacheFromJson(JsonElement json)
    {
        var takes = new List<Action>();
        foreach (var table in Tables)
        {
            if (table.Prepare(json) is not { } take)
            {
                return false;
            }

            takes.Add(take);
        }

        if (!IsValid(json))
        {
            return false;
        }

        takes.ForEach(static take => take());
        return true;
    }

    /// <summary>Writes every table in one transaction.</summary>
    public virtual bool SaveAllCache() => SQLiteHelper.I.Batch(() => Tables.All(static table => table.SaveAll()));

    /// <summary>Fetches the group's document, takes it and stores it. A failure calls <paramref name="onFailed"/> once, and the
    /// routine then waits for ever, since the caller's error panel ends the situation.</summary>
    public Routine Download(Action? onFailed)
    {
        IsStored = false;
        JsonElement? received = null;
        yield return NQAPI.GetMasterData(_masterType, node => received = node, onFailed);
        if (received is not { } node)
        {
            yield return Wait.Forever();
            yield break;
        }

        if (!CacheFromJson(node))
        {
            Log.Warn($"The {_masterType} master document was refused.");
            onFailed?.Invoke();
            yield return Wait.Forever();
            yield break;
        }

        IsStored = SaveAllCache();
        if (!IsStored)
        {
            Log.Error($"The {_masterType} master group could not be stored; it is used from memory.");
        }
    }

    /// <summary>A group's own check of a document that has read cleanly.</summary>
    protected virtual bool IsValid(JsonElement json) => true;
}
