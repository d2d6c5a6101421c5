using NQ.Database;

namespace Vorlane;

/// <summary>One hint's text, with a button for the next hint when there is one. Every button closes it; the caller decides what follows.</summary>
public sealed class HintPopup : BasePopup
{
    /// <summary>The hint shown; the caller keeps it here when it needs it back.</summary>
    public HintDTO? _data { get; set; }

    public void Init(HintDTO data, bool nextHint)
    {
        Init();
        _description?.Text = data.Desc;
        _yesBtn?.Node.SetActive(nextHint);
    }
}
