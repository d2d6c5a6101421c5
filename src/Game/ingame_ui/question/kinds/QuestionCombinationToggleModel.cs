namespace TileMapGame;

public sealed class QuestionCombinationToggleModel : QuestionModel
{
}
