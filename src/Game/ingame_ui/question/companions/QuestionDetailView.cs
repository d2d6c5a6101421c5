namespace TileMapGame;

/// <summary>
/// A panel of named buttons that tells which command id its pressed button stands for, for a screen that acts on the
/// answer itself rather than through the question popup.
/// </summary>
public sealed class QuestionDetailView : MVVM.View
{
    private readonly Subject<int> _onClickDetailBtnCB = new();

    public required BaseButton[] _detailBtns { get; init; }

    /// <summary>The command id of each button pressed.</summary>
    public Observable<int> OnClickDetailBtnCB => _onClickDetailBtnCB;

    private int _btnCnt => _detailBtns.Length;

    /// <summary>Binds the button of each name to the command id at its place, for as many places as there are buttons.</summary>
    /// <exception cref="FormatException">A command id that a button takes is not a whole number.</exception>
    public void SetBtnEvent(string[] btnNames, string[] cmdIdStrs)
    {
        for (var i = 0; i < _btnCnt && i < btnNames.Length && i < cmdIdStrs.Length; i++)
        {
            var cmdId = QuestionColumns.Integer(cmdIdStrs[i]);
            if (QuestionControls.Find(_detailBtns, btnNames[i]) is { } button)
            {
                button.OnClick.Subscribe(_ => OnClickDetailBtn(cmdId)).AddTo(this);
            }
        }
    }

    public void OnClickDetailBtn(int cmdId) => _onClickDetailBtnCB.OnNext(cmdId);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onClickDetailBtnCB.Dispose();
    }
}
