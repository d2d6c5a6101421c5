namespace TileMapGame;

public sealed class QuestionToolPutVM : QuestionVM<QuestionToolPutVM, QuestionToolPutModel>
{
    public required Toggle[] _tgls { get; init; }

    public Label? _desc { get; init; }
}
