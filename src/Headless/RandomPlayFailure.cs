namespace Vorlane.Headless;

/// <summary>The random player met a logged error or a state that no input leaves; the message names the seed and the start.</summary>
public sealed class RandomPlayFailure(string message) : Exception(message);
