namespace TileMapGame;

public sealed class QuestionCombinationToggleVM : QuestionVM<QuestionCombinationToggleVM, QuestionCombinationToggleModel>
{
    public required Toggle[] _tgls { get; init; }

    public required Picture _bg { get; init; }

    public Label? _desc { get; init; }
}
