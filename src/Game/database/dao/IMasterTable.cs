using System.Text.Json;

namespace NQ.Database;

/// <summary>What a master model does with each of its tables, whatever its row type.</summary>
public interface IMasterTable
{
    string TableName { get; }

    /// <summary>Reads the table from a document and answers how to take the rows, without changing anything yet.</summary>
    Action? Prepare(JsonElement gameMaster);

    bool Record2Cache();

    bool SaveAll();
}
