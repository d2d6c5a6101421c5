using CommandGame;

namespace Vorlane.ContentTool;

/// <summary>The keywords of the script commands, read as the game reads them.</summary>
public static class ScriptKeywords
{
    public static IEnumerable<string> Names => Enum.GetNames<CommandType>().Where(name => name != nameof(CommandType.None));

    /// <summary>
    /// The keyword that a script row's text names: a name in its own letter case, or its number, blanks around allowed;
    /// null for anything else, at which a script stops.
    /// </summary>
    public static string? Read(string text) => CommandList.Get(text)?.CommandType.ToString();
}
