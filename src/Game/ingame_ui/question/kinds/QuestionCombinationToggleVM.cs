using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The view of a CombinationToggle puzzle: the switches that the row names over the background of the combination last
/// matched. Closing the puzzle writes the flags and hands back the command of the combination matching then; the map
/// takes the colour of the last match, when one has matched since the puzzle opened and its colour is not empty.
/// </summary>
public sealed class QuestionCombinationToggleVM : QuestionVM<QuestionCombinationToggleVM, QuestionCombinationToggleModel>
{
    public required Toggle[] _tgls { get; init; }

    public required Picture _bg { get; init; }

    public Label? _desc { get; init; }

    public override Routine Init(QuestionCombinationToggleModel prop)
    {
        SetDesc(prop.Desc);
        return base.Init(prop);
    }

    public void SetVisibleTgls(bool visible) => QuestionControls.SetVisible(_tgls, visible);

    public void SetDesc(string text) => _desc?.Text = text;

    /// <summary>
    /// A switch of the working copy. An on switch shows its on picture alone; a pattern that matches shows its background,
    /// and one that does not keeps the background of the last match.
    /// </summary>
    public void OnClick(Toggle toggle, int flagId, bool isOn)
    {
        _prop.SetFlag(flagId, isOn);
        toggle.Picture?.Enabled = !isOn;
        if (_prop.CheckCombination())
        {
            ShowBackground(_prop.CurrentImageName!);
        }
    }

    // The colour is set only for a combination matched while the puzzle was open: without one there is no colour to set,
    // and a map turned black would stay black in the next save.
    public override Routine OnBeforeHide()
    {
        if (!string.IsNullOrEmpty(_prop.CurrentColorCode) && StageController.Existing is { } stage)
        {
            yield return stage.Effect.SetFilter(NQUtil.GetColorFromCode(_prop.CurrentColorCode), 0, false);
        }

        yield return null;
    }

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
        for (var i = 0; i < names.Length; i++)
        {
            if (QuestionControls.Find(_tgls, names[i]) is not { } toggle)
            {
                continue;
            }

            var flagId = flagIds[i];
            toggle.IsOn = _prop.IsOn(flagId);
            toggle.SubscribeValue(isOn => OnClick(toggle, flagId, isOn)).AddTo(this);
            toggle.ValueChanged.Subscribe(static _ => PlaySwitch()).AddTo(this);
            toggle.Node.SetActive(true);
        }

        OnHide += _prop.SaveFlag;
    }

    private static void PlaySwitch() => GA.I.SE.PlayOneShot(GlobalConst.ResourceData.SeSwitch, 1, LoadType.AssetBundle);

    private void ShowBackground(string imageName)
    {
        var path = ResourceData.Question + imageName;
        _bg.Sprite = GL.LoadSprite(path, LoadType.AssetBundle);
        _bg.Enabled = _bg.Sprite is not null;
        if (_bg.Sprite is null)
        {
            Log.Warn($"The puzzle's background {path} cannot be loaded.");
        }
    }
}
