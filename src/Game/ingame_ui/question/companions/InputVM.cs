namespace TileMapGame;

/// <summary>
/// A standalone answer field with its button, which tells on <see cref="OnResult"/> whether the text typed when the
/// button was pressed is the answer. Hiding it clears the field and ends the stream.
/// </summary>
public sealed class InputVM : MVVM2.VM<InputVM, InputModel>
{
    private readonly Subject<bool> _onResult = new();

    public required BaseButton _answerBtn { get; init; }

    public required TextField _input { get; init; }

    public Observable<bool> OnResult => _onResult;

    /// <summary>Sets the answer; the model comes first, through the base <c>Init</c>.</summary>
    /// <exception cref="InvalidOperationException">No model has been given yet.</exception>
    public void Init(string inputAnswer) =>
        (_prop ?? throw new InvalidOperationException($"'{Node.Name}' has no model yet to take the answer.")).SetAnswerValue(inputAnswer);

    public void Show() => Node.SetActive(true);

    public void Hide()
    {
        Reset();
        _onResult.OnCompleted();
        Node.SetActive(false);
    }

    public void Reset()
    {
        _input.Text = "";
        _prop?.SetInputValue("");
    }

    protected override void Bind()
    {
        base.Bind();
        _prop.InputValue.Subscribe(this, static (value, vm) => vm.OnChangedInputValue(value)).AddTo(this);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        _input.EndEdit.Subscribe(this, static (text, vm) => vm._prop.SetInputValue(text)).AddTo(this);
        _answerBtn.OnClick.Subscribe(this, static (_, vm) => vm.OnClickAnswerBtn()).AddTo(this);
    }

    private void OnClickAnswerBtn() => _onResult.OnNext(_prop.GetResult());

    // The field's value is read when the answer is judged; a change asks for nothing at once.
    private void OnChangedInputValue(string value)
    {
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onResult.Dispose();
    }
}
