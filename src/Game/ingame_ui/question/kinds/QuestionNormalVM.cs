using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>
/// Shows a Normal puzzle: the description, and only the buttons that the row binds to a script, each ending the puzzle
/// with its own.
/// </summary>
public sealed class QuestionNormalVM : QuestionVM<QuestionNormalVM, QuestionNormalModel>
{
    public required BaseButton[] _detailBtns { get; init; }

    public Label? _desc { get; init; }

    public override Routine Init(QuestionNormalModel prop)
    {
        SetVisibleBtns(false);
        SetDesc(prop.Desc);
        return base.Init(prop);
    }

    /// <summary>Binds the button of each name to the command id at its place; lists of different lengths bind nothing.</summary>
    public void SetBtnEvent(string[] btnNames, int[] cmdIds)
    {
        if (btnNames.Length != cmdIds.Length || btnNames.Length == 0)
        {
            return;
        }

        for (var i = 0; i < btnNames.Length; i++)
        {
            if (Convert.IsNone(btnNames[i]) || QuestionControls.Find(_detailBtns, btnNames[i]) is not { } button)
            {
                continue;
            }

            var cmdId = cmdIds[i];
            button.OnClick.Subscribe(_ => OnClickDetailBtn(cmdId)).AddTo(this);
            button.Node.SetActive(true);
        }
    }

    public void SetDesc(string text)
    {
        if (_desc is not null)
        {
            _desc.Text = text;
        }
    }

    public void SetVisibleBtns(bool visible) => QuestionControls.SetVisible(_detailBtns, visible);

    /// <summary>Ends the puzzle with that script.</summary>
    public void OnClickDetailBtn(int cmdId) => _prop.ExecNextCmd(cmdId);

    // A button shows only once a row binds it, so a row that cannot set the puzzle up leaves none that would do nothing.
    protected override void OnCreate()
    {
        base.OnCreate();
        SetVisibleBtns(false);
    }

    protected override void SetEvent()
    {
        base.SetEvent();
        SetBtnEvent(_prop.BtnNames, _prop.CmdIds);
    }
}
