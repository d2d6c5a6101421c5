namespace TileMapGame;

/// <summary>
/// The view of a Lamp puzzle: the switches that the row names, each writing its flag as it is switched. The state a
/// switch opens with is written too, so a flag that stands at neither phase is lowered to off as the puzzle opens.
/// </summary>
public sealed class QuestionLampVM : QuestionVM<QuestionLampVM, QuestionLampModel>
{
    public required Toggle[] _tgls { get; init; }

    public void SetVisibleTgls(bool visible) => QuestionControls.SetVisible(_tgls, visible);

    public void OnClick(int flagId, bool isOn) => _prop.SetFlag(flagId, isOn);

    // A switch shows only once a row binds it, so a row that cannot set the puzzle up leaves none that would do nothing.
    protected override void OnCreate()
    {
        base.OnCreate();
        SetVisibleTgls(false);
    }

    protected override void SetEvent()
    {
        var names = _prop.TglNames;
        var flagIds = _prop.FlagIds;
        if (names.Length != flagIds.Length)
        {
            return;
        }

        for (var i = 0; i < names.Length; i++)
        {
            if (QuestionControls.Find(_tgls, names[i]) is not { } toggle)
            {
                continue;
            }

            var flagId = flagIds[i];
            toggle.IsOn = _prop.IsOn(flagId);
            toggle.SubscribeValue(isOn => _prop.SetFlag(flagId, isOn)).AddTo(this);
            toggle.Node.SetActive(true);
        }
    }
}
