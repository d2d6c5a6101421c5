namespace Vorlane.ContentTool;

/// <summary>What a column's values are, as its field declares it.</summary>
public enum ColumnKind
{
    /// <summary>A whole number of 32 bits; flags too.</summary>
    Integer,

    /// <summary>A whole number of 64 bits.</summary>
    Long,

    /// <summary>A decimal number held in 32 bits.</summary>
    Real,

    Text,
}
