/*
 * Maps rows of the word master table to objects, each column bound by its attribute.
 */
namespace NQ.Database;

/// <summary>Interface texts by keyword.</summary>
public sealed class WordDTO : MasterVO
{
    [Key] public int Id;
    [Column("keyword")] public string Keyword = "";
    [Column("text")] public string Text = "";
}

public sealed class WordDAO() : MasterDAO<WordDTO>("word");
