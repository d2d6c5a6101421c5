namespace TileMapGame;

/// <summary>
/// The look of the story panel: narration as whole lines that fade in one after another, 2 seconds each, and the arrow
/// that shows once the last is visible. Lines are made from the interface template "StoryText".
/// </summary>
public sealed class StoryPanelView : MVVM.View
{
    public const string LineTemplate = GlobalConst.ResourceData.UIPath + "/StoryText";

    private const float FadeInTime = 2;

    private readonly List<Label> _descs = [];
    private RoutineHandle? _showing;

    public required BaseButton NextBtn { get; init; }

    /// <summary>Holds one line object per line, in display order.</summary>
    public required Widget TextArea { get; init; }

    public Widget? ArrowIcon { get; init; }

    public IReadOnlyList<Label> Descs => _descs;

    /// <summary>Every line of the page is visible.</summary>
    public Action? OnCompletedShowDescs { get; set; }

    public void Init(IReadOnlyList<string> descList)
    {
        AddDescs(descList);
        SetArrowIcon(false);
        _showing = Run(ShowDescs());
    }

    public void AddDescs(IReadOnlyList<string> descList)
    {
        RemoveAll();
        for (var i = 0; i < descList.Count; i++)
        {
            AddDesc(descList[i]);
        }
    }

    public void AddDesc(string desc)
    {
        if (GL.CreatePrefab(LineTemplate, TextArea, LoadType.BuildIn) is not Widget line || line.Get<Label>() is not { } label)
        {
            Log.Warn($"The template '{LineTemplate}' is missing; a story line is left out.");
            return;
        }

        label.Text = desc;
        label.Color = label.Color with { A = 0 };
        _descs.Add(label);

        // The height follows the line feeds: the stack still gives a line its text's own height when that is more.
        line.Size = line.Size with { Y = InGameSizes.StoryLineFeed * desc.Count(static c => c == '\n') };
    }

    public void RemoveAll()
    {
        _showing?.Stop();
        _showing = null;
        _descs.Clear();
        TextArea.DestroyChildren();
    }

    public Routine FadeInText(Label text, Action cb)
    {
        var fade = text.TweenColorAlpha(1, FadeInTime);
        fade.Play();
        yield return fade.WaitForCompletion();
        cb();
    }

    public Routine ShowDescs()
    {
        for (var i = 0; i < _descs.Count; i++)
        {
            yield return FadeInText(_descs[i], static () => { });
        }

        SetArrowIcon(true);
        OnCompletedShowDescs?.Invoke();
    }

    public void SetArrowIcon(bool active) => ArrowIcon?.SetActive(active);

    protected override void OnCreate()
    {
        base.OnCreate();
        NextBtn.InputInterval = 0.1f;
    }

    protected override void OnUpdate() => PanelKeys.TapOnKey(NextBtn);
}
