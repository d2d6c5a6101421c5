namespace TileMapGame;

public sealed class QuestionToolPutModel : QuestionModel
{
}
