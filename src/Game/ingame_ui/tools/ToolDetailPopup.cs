using NQ.Database;
using Convert = TileMapGame.Config.Convert;

namespace TileMapGame;

/// <summary>
/// An item's name, description and picture, with the use button. An item with a detail has touch areas on its picture: a
/// tap on one that the detail names shows the detail picture, and from then on the use button and every touch area use the
/// detail instead of the item. The detail stays viewed in the save's working list, so the item opens so next time.
/// </summary>
/// <remarks>
/// The opener sets the yes event (use the item) and, for an item with a detail, <see cref="TouchEvent"/> (use the detail)
/// before <see cref="Init"/>.
/// </remarks>
public sealed class ToolDetailPopup : BasePopup
{
    public const string UseText = "使用する";

    private int _toolId;
    private bool _isCheckDetail;
    private string _detailImgPath = "";
    private bool _isUsed;

    public required Picture _img { get; init; }

    /// <summary>The touch areas over the picture, numbered from 1 in list order; an entry may be empty.</summary>
    public required IReadOnlyList<BaseButton?> _btns { get; init; }

    /// <summary>What using the detail does; the popup hides itself after it.</summary>
    public Action? TouchEvent { get; set; }

    public int ToolId => _toolId;

    /// <summary>The detail has been viewed: the picture is the detail's, and use means the detail.</summary>
    public bool IsCheckDetail => _isCheckDetail;

    public void Init(ToolDTO data, ToolDetailDTO? detail)
    {
        Init();
        _title?.Text = data.Name;
        _description?.Text = data.Desc;
        _yesTxt?.Text = UseText;
        _toolId = data.ToolId;
        _isCheckDetail = ToolService.I.IsCheckDetail(_toolId);
        _detailImgPath = detail?.ImgPath ?? "";
        TouchEvent += () => Hide();
        for (var i = 0; i < _btns.Count; i++)
        {
            if (_btns[i] is { } button)
            {
                var idx = i;
                button.OnClick.Subscribe(_ => OnClick(idx)).AddTo(this);
            }
        }

        if (detail is null)
        {
            SetThumb(data.ImgPath);
            SetEnableBtns(false);
        }
        else if (!_isCheckDetail)
        {
            SetThumb(data.ImgPath);
            SetEnableBtns(true, TouchAreaIndexes(detail));
        }
        else
        {
            SetThumb(_detailImgPath);
            SetEnableBtns(true);
            YesEvent = UseDetail;
        }
    }

    /// <summary>Shows the item picture of that file name.</summary>
    public void SetThumb(string img)
    {
        _img.Sprite = ToolSprite.Load(img);
        _img.Color = _img.Sprite is null ? Color.Clear : Color.White;
    }

    /// <summary>
    /// Enables or disables every touch area; with <paramref name="idxs"/>, enabling enables only the areas at those list
    /// positions and disables the rest.
    /// </summary>
    public void SetEnableBtns(bool enable, IReadOnlyCollection<int>? idxs = null)
    {
        for (var i = 0; i < _btns.Count; i++)
        {
            _btns[i]?.SetEnabled(enable && (idxs is null || idxs.Contains(i)));
        }
    }

    /// <summary>A touch area was tapped: the first tap shows the detail, a tap on the viewed detail uses it.</summary>
    public void OnClick(int idx)
    {
        if (_isCheckDetail)
        {
            UseDetail();
            return;
        }

        SetThumb(_detailImgPath);
        SetEnableBtns(true);
        _isCheckDetail = ToolService.I.CheckDetail(_toolId);
        YesEvent = UseDetail;
    }

    // Once the popup is on its way out, nothing on it may be used again: an item or its detail is used at most once per opening.
    public override void Hide(Action? HideCB = null)
    {
        SetEnableBtns(false);
        base.Hide(HideCB);
    }

    // The use button and every area lead here, so only the first of them acts.
    private void UseDetail()
    {
        if (!_isUsed)
        {
            _isUsed = true;
            TouchEvent?.Invoke();
        }
    }

    // The detail names its areas from 1; a number that names no area, or an empty place of the list, counts for nothing.
    private HashSet<int> TouchAreaIndexes(ToolDetailDTO detail)
    {
        var idxs = new HashSet<int>();
        if (Convert.IsNone(detail.TouchAreas))
        {
            return idxs;
        }

        int[] numbers;
        try
        {
            numbers = NQUtil.Comma2IntArray(detail.TouchAreas);
        }
        catch (FormatException)
        {
            Log.Warn($"The detail of tool {detail.ToolId} names its touch areas as '{detail.TouchAreas}', which is no list of numbers.");
            return idxs;
        }

        foreach (var number in numbers)
        {
            if (number >= 1 && number <= _btns.Count && _btns[number - 1] is not null)
            {
                idxs.Add(number - 1);
            }
        }

        return idxs;
    }
}
