namespace TileMapGame;

public sealed class QuestionInputModel : QuestionModel
{
}
