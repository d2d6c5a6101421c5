namespace TileMapGame;

public sealed class QuestionNormalModel : QuestionModel
{
}
