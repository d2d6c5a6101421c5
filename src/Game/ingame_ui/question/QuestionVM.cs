namespace TileMapGame;

/// <summary>
/// Base of the puzzles' view-models, on the root of a puzzle's template. The question popup waits until the model is
/// complete, runs <see cref="OnHide"/> (where the kinds save what they must), and hands <see cref="CmdIdOnHide"/> back.
/// </summary>
public abstract class QuestionVM<T, TModel> : MVVM2.VM<T, TModel> where T : QuestionVM<T, TModel> where TModel : QuestionModel
{
    /// <summary>What to do once the puzzle is over, before its command is handed back.</summary>
    public Action? OnHide { get; set; }

    public bool IsComplete => _prop?.IsComplete ?? false;

    public int CmdIdOnHide => _prop?.CmdId ?? 0;

    /// <summary>Runs before the popup's hide animation; the base waits one frame.</summary>
    public virtual Routine OnBeforeHide()
    {
        yield return null;
    }

    /// <summary>Ends the puzzle with whatever command its model holds: the popup's close button.</summary>
    public void Close() => _prop?.Complete();
}
