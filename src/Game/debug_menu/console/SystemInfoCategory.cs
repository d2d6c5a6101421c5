namespace NQDebugMenu;

/// <summary>A group of facts about the machine and the run, in the order they are told.</summary>
public sealed record SystemInfoCategory(string Name, IReadOnlyList<KeyValuePair<string, string>> Entries);
