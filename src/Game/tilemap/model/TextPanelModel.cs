namespace TileMapGame;

/// <summary>A message panel that types one story text page by page, with its speaker's name and portrait.</summary>
public sealed class TextPanelModel : PagedTextModel
{
    private readonly ReactiveProperty<string> _desc = new("");

    /// <summary>The page being shown. It is published on every page turn, also for a page equal to the one before.</summary>
    public ReadOnlyReactiveProperty<string> Desc => _desc;

    /// <summary>The speaker; empty hides the name.</summary>
    public ReactiveProperty<string> Name { get; } = new("");

    /// <summary>The speaker's portrait id; 0 hides the portrait.</summary>
    public ReactiveProperty<int> Thumb { get; } = new(0);

    /// <summary>Seconds per typed character.</summary>
    public float TextSpeed { get; set; } = 0.03f;

    /// <summary>A tap may show the page being typed at once; never for a text that turns its own pages.</summary>
    public bool CanSkip => !IsAuto;

    /// <summary>Starts a text of a speaker on its first page.</summary>
    public void SetText(string text, string name, int thumb)
    {
        Name.Value = name;
        Thumb.Value = thumb;

        // Emptied first, so that the first page is typed even when it equals what the panel showed last.
        _desc.Value = "";
        Begin(text);
    }

    public override void Clear()
    {
        _desc.Value = "";
        Name.Value = "";
        Thumb.Value = 0;
        IsInput.Value = false;
    }

    protected override void Start(NQ.Database.TextDTO row) => SetText(row.Desc, TextService.I.GetCharaName(row.CharaId), row.ThumbId);

    protected override void Present(string page)
    {
        if (_desc.Value == page)
        {
            _desc.ForceNotify();
        }
        else
        {
            _desc.Value = page;
        }
    }
}
