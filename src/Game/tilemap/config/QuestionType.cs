namespace TileMapGame.Config;

/// <summary>The kinds of question puzzle. There is no None: a script that names no kind opens no puzzle.</summary>
public enum QuestionType
{
    Normal = 0,
    Input = 1,
    Lamp = 2,
    ToolPut = 3,
    MultiImage = 4,
    CombinationToggle = 5,
}
