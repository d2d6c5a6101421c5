namespace CommandGame;

/// <summary>A script column does not hold what its command reads from it.</summary>
public sealed class ScriptArgumentException(string message, int column, string value, string wanted) : Exception(message)
{
    /// <summary>The column, numbered from 1.</summary>
    public int Column => column;

    /// <summary>What the column holds.</summary>
    public string Value => value;

    /// <summary>What the command reads there, as "a whole number".</summary>
    public string Wanted => wanted;
}
