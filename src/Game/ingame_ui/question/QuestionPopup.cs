using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// Opens the puzzle that a <c>Question</c> script row describes: builds the view of its kind from its template in the
/// content packs and the model from the row, waits until the puzzle is over, lets it save, hands its command back and
/// closes. Every way out of a puzzle that has started ends it through its view-model, so that it saves and hands back.
/// </summary>
public sealed class QuestionPopup : BasePopup
{
    private Action<int>? _onSetCmdId;
    private Func<Routine>? _onBeforeHide;

    /// <summary>Where the puzzle's view is made.</summary>
    public required Widget _root { get; init; }

    /// <summary>Chooses the puzzle by the row's kind and starts it; its set-up runs at once.</summary>
    public void Init(ScenarioDTO entity, Action<int> onSetCmdId)
    {
        Init();
        _onSetCmdId = onSetCmdId;
        if (!EnumExt.TryParse(entity.Val01, out QuestionType kind))
        {
            Log.Error($"The script row {entity.Id} asks for the puzzle '{entity.Val01}', which is no kind of puzzle.");
            return;
        }

        Run(kind switch
        {
            QuestionType.Normal => Play<QuestionNormalVM, QuestionNormalModel>(entity),
            QuestionType.Input => Play<QuestionInputVM, QuestionInputModel>(entity),
            QuestionType.Lamp => Play<QuestionLampVM, QuestionLampModel>(entity),
            QuestionType.ToolPut => Play<QuestionToolPutVM, QuestionToolPutModel>(entity),
            QuestionType.MultiImage => Play<QuestionMultiImageVM, QuestionMultiImageModel>(entity),
            _ => Play<QuestionCombinationToggleVM, QuestionCombinationToggleModel>(entity),
        });
    }

    public override Routine HideCoroutine(Action? HideCB = null)
    {
        if (_onBeforeHide is { } beforeHide)
        {
            yield return beforeHide();
        }

        yield return base.HideCoroutine(HideCB);
    }

    // Until the puzzle runs, the popup's own buttons close it with nothing handed back.
    private Routine Play<TVM, TModel>(ScenarioDTO entity) where TVM : QuestionVM<TVM, TModel> where TModel : QuestionModel, new()
    {
        var path = GlobalConst.ResourceData.QuestionPath + entity.Val03;
        if (GL.CreatePrefab(path, _root, LoadType.AssetBundle) is not { } view)
        {
            Log.Error($"The script row {entity.Id} opens the puzzle {path}, which cannot be loaded.");
            yield break;
        }

        if (view.Get<TVM>() is not { } vm)
        {
            Log.Error($"The puzzle {path} is no {entity.Val01} puzzle, as the script row {entity.Id} wants it.");
            yield break;
        }

        var model = new TModel();
        try
        {
            model.SetData(entity);
        }
        catch (Exception e) when (e is FormatException or OverflowException)
        {
            Log.Error($"The script row {entity.Id} does not make a {entity.Val01} puzzle", e);
            yield break;
        }

        if (!model.ValidateValues())
        {
            Hide();
            yield break;
        }

        yield return vm.Init(model);
        CloseEvent = YesEvent = NoEvent = BgPanelEvent = vm.Close;
        _onBeforeHide = vm.OnBeforeHide;
        while (!vm.IsComplete)
        {
            yield return null;
        }

        vm.OnHide?.Invoke();
        _onSetCmdId?.Invoke(vm.CmdIdOnHide);
        Hide();
    }
}
