namespace TileMapGame;

public sealed class QuestionLampModel : QuestionModel
{
}
