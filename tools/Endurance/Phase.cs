namespace Vorlane.Endurance;

/// <summary>The work that a kill interrupts.</summary>
internal enum Phase
{
    /// <summary>Saves into the first slots, one after the other.</summary>
    Save,

    /// <summary>Deletes the stored content packs and downloads them again.</summary>
    Download,

    /// <summary>Marks the masters out of date and boots, which downloads and replaces them.</summary>
    Masters,
}
