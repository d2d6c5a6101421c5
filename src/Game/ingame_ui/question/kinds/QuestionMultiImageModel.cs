namespace TileMapGame;

public sealed class QuestionMultiImageModel : QuestionModel
{
}
