using NQ.Database;

namespace TileMapGame;

/// <summary>
/// The look of the choice panel: a fixed row of answer buttons, each tappable once while its answer is on offer, and the
/// warning mark.
/// </summary>
public sealed class SelectPanelView : MVVM.View
{
    private readonly Subject<int> _onSelect = new();
    private bool[] _enabled = [];

    public required BaseButton[] Buttons { get; init; }

    public Node? WarningMark { get; init; }

    /// <summary>The position of a button that was tapped while its answer was on offer.</summary>
    public Observable<int> OnSelect => _onSelect;

    public void ResetBtns()
    {
        for (var i = 0; i < Buttons.Length; i++)
        {
            _enabled[i] = false;
            Buttons[i].SetText("");
            Buttons[i].Node.SetActive(false);
        }
    }

    public void SetBtn(SelectAnswerDTO answer)
    {
        var index = answer.SortOrder;
        if (index < 0 || index >= Buttons.Length)
        {
            Log.Warn($"The answer {answer.AnswerId} of the choice {answer.SelectId} has no button at position {index}.");
            return;
        }

        var label = PanelText.Get(answer.TextId)?.Desc ?? "";
        _enabled[index] = true;
        Buttons[index].SetText(label);
        Buttons[index].Node.SetActive(label.Length > 0);
    }

    public void SetWarningActive(bool isActive) => WarningMark?.SetActive(isActive);

    protected override void OnCreate()
    {
        base.OnCreate();
        _enabled = new bool[Buttons.Length];
        for (var i = 0; i < Buttons.Length; i++)
        {
            var index = i;
            Buttons[i].SEName = GlobalConst.ResourceData.SeTap;
            Buttons[i].OnClick.Subscribe(_ => Tapped(index)).AddTo(this);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _onSelect.Dispose();
    }

    private void Tapped(int index)
    {
        if (!_enabled[index])
        {
            return;
        }

        _enabled[index] = false;
        _onSelect.OnNext(index);
    }
}
