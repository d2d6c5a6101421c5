namespace CommandGame;

/// <summary>A script column does not hold what its command reads from it.</summary>
public sealed class ScriptArgumentException(string message) : Exception(message);
