namespace TileMapGame;

public sealed class QuestionLampVM : QuestionVM<QuestionLampVM, QuestionLampModel>
{
    public required Toggle[] _tgls { get; init; }
}
