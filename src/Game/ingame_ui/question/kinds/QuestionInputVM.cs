namespace TileMapGame;

/// <summary>
/// Shows an Input puzzle: a field that takes digits only when every correct answer is digits, else letters and digits,
/// and the answer button. The field's edit ends when the pointer goes down anywhere else, so an answer typed and then
/// answered straight away, without Enter, is the one judged.
/// </summary>
public sealed class QuestionInputVM : QuestionVM<QuestionInputVM, QuestionInputModel>
{
    public required BaseButton _answerBtn { get; init; }

    public required TextField _inputField { get; init; }

    public override Routine Init(QuestionInputModel prop)
    {
        yield return base.Init(prop);
        SetContentType(string.Concat(prop.CorrectAnswers));
    }

    /// <summary>Takes whole-number entry when every character of the answers is a decimal digit, or there are none.</summary>
    public void SetContentType(string content)
    {
        var isDigits = true;
        foreach (var character in content)
        {
            isDigits &= char.IsDigit(character);
        }

        _inputField.Filter = isDigits ? TextFilter.WholeNumber : TextFilter.LettersAndDigits;
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _inputField.EndEdit.Subscribe(this, static (text, vm) => vm._prop.SetInputText(text)).AddTo(this);
        _answerBtn.OnClick.Subscribe(this, static (_, vm) => vm._prop.Answer()).AddTo(this);
    }
}
