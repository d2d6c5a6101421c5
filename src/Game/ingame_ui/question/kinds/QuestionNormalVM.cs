namespace TileMapGame;

public sealed class QuestionNormalVM : QuestionVM<QuestionNormalVM, QuestionNormalModel>
{
    public required BaseButton[] _detailBtns { get; init; }

    public Label? _desc { get; init; }
}
