namespace NQ.Database;

/// <summary>The parts of the story.</summary>
public sealed class PartDTO : MasterVO
{
    [Key] public int Id;
    [Column("part_id")] public int PartId;

    /// <summary>The part's character, whose name is the default player name.</summary>
    [Column("chara_id")] public int CharaId;

    /// <summary>Non-zero: a new game asks for a player name, which replaces the character's name in texts.</summary>
    [Column("is_input_player_name")] public int IsInputPlayerName;

    /// <summary>Order in the part list and the story graph, ascending.</summary>
    [Column("display_order")] public int DisplayOrder;

    /// <summary>Non-zero: the part is listed for a new game.</summary>
    [Column("is_display")] public int IsDisplay;

    [Column("title")] public string Title = "";

    /// <summary>1: the part has a story graph; otherwise part 1's graph is shown for its saves.</summary>
    [Column("is_display_story_graph")] public int IsDisplayStoryGraph;

    /// <summary>Non-zero: the story graph is offered only once the part's first chapter has been started.</summary>
    [Column("is_hide_until_start")] public int IsHideUntilStart;
}

public sealed class PartDAO() : MasterDAO<PartDTO>("part");
