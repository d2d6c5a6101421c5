namespace TileMapGame;

public sealed class QuestionInputVM : QuestionVM<QuestionInputVM, QuestionInputModel>
{
    public required BaseButton _answerBtn { get; init; }

    public required TextField _inputField { get; init; }
}
