namespace TileMapGame;

public sealed class QuestionMultiImageVM : QuestionVM<QuestionMultiImageVM, QuestionMultiImageModel>
{
    public required MultiImageBtn[] _btns { get; init; }

    public Label? _desc { get; init; }
}
