namespace Vorlane.Engine;

/// <summary>A file that a resource source found: its whole content, and the extension it was found with.</summary>
public sealed record ResourceFile(byte[] Bytes, string Extension);
