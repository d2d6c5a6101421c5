namespace TileMapGame;

/// <summary>What a standalone answer field holds: the text typed, and the answer it must equal exactly.</summary>
public sealed class InputModel : MVVM2.Model
{
    private readonly ReactiveProperty<string> _inputValue = new("");
    private string _answerValue = "";

    public ReadOnlyReactiveProperty<string> InputValue => _inputValue;

    public void SetInputValue(string value) => _inputValue.Value = value;

    public void SetAnswerValue(string value) => _answerValue = value;

    /// <summary>Whether the text typed is the answer, letter case and width counting.</summary>
    public bool GetResult() => _inputValue.Value == _answerValue;
}
