namespace TileMapGame;

/// <summary>
/// The view of the image-cycling puzzle: each button the row names shows its flag's image and moves it on with a tap,
/// with the switch sound, until the puzzle is over. The flags take the images shown when the puzzle ends.
/// </summary>
public sealed class QuestionMultiImageVM : QuestionVM<QuestionMultiImageVM, QuestionMultiImageModel>
{
    private const string SwitchSE = GlobalConst.ResourceData.SeSwitch;

    public required MultiImageBtn[] _btns { get; init; }

    public Label? _desc { get; init; }

    /// <summary>Hides every button, so that only those the row binds show, and writes the description.</summary>
    public override Routine Init(QuestionMultiImageModel prop)
    {
        SetVisibleBtns(false);
        SetDesc(prop.Desc);
        return base.Init(prop);
    }

    public void SetDesc(string text) => _desc?.Text = text;

    public void SetVisibleBtns(bool visible)
    {
        foreach (var btn in _btns)
        {
            btn.Node.SetActive(visible);
        }
    }

    /// <summary>Shows each named button at its flag's stored image and lets it take taps until the puzzle is over.</summary>
    public void SetBtnEvent()
    {
        var names = _prop.BtnNames;
        for (var i = 0; i < names.Length; i++)
        {
            var flagId = _prop.FlagIds[i];
            if (Find(names[i]) is not { } btn)
            {
                continue;
            }

            btn.SetImage(_prop.GetImageNumber(flagId));
            btn.OnClick
                .Where(_prop, static (_, model) => !model.IsComplete)
                .Subscribe((VM: this, FlagId: flagId, Btn: btn), static (_, state) => state.VM.OnClickBtn(state.FlagId, state.Btn))
                .AddTo(this);

            // The switch sound stands for the tap.
            btn.IsPlaySE = false;
            btn.Node.SetActive(true);
        }

        OnHide += _prop.SetImageNumberAll;
    }

    public void OnClickBtn(int flagId, MultiImageBtn btn)
    {
        GA.I.SE.PlayOneShot(SwitchSE, 1, LoadType.AssetBundle);
        btn.SetImage(_prop.GetNextImageNumber(flagId));
        _prop.JudgeAnswer();
    }

    protected override void SetEvent()
    {
        SetBtnEvent();
        base.SetEvent();
    }

    private MultiImageBtn? Find(string name)
    {
        foreach (var btn in _btns)
        {
            if (btn.Node.Name == name)
            {
                return btn;
            }
        }

        return null;
    }
}
