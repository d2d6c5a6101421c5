using System.Globalization;

namespace Vorlane;

/// <summary>
/// The message popup with pictures: the player pages through them with the next button or a swipe, and the close button
/// takes the next button's place on the last page.
/// </summary>
public sealed class ImagePopup : CommonPopup
{
    private readonly List<Sprite?> _sprites = [];
    private int _currentIndex;
    private bool _isPaging;

    public required Picture _img { get; init; }

    public required NQLightningTouch _touch { get; init; }

    public required BaseButton _nextBtn { get; init; }

    /// <summary>The page shown.</summary>
    public int CurrentIndex => _currentIndex;

    public int PageCount => _sprites.Count;

    private bool _hasNext => _currentIndex < _sprites.Count - 1;

    public void Init(string title, string desc, List<string> pathList, LoadType load)
    {
        Init(title, desc);
        InitImg(pathList, load);
    }

    public void Init(string title, string desc, string yes, List<string> pathList, LoadType load)
    {
        Init(title, desc, yes);
        InitImg(pathList, load);
    }

    public void Init(string title, string desc, string yes, string no, List<string> pathList, LoadType load)
    {
        Init(title, desc, yes, no);
        InitImg(pathList, load);
    }

    /// <summary>Yes and no under one sprite of a sheet, with the close button too.</summary>
    public void Init(string title, string desc, string yes, string no, string name, string path, LoadType load)
    {
        Init(title, desc, yes, no);
        _sprites.Clear();
        _sprites.Add(GL.LoadSprite(name, path, load));
        _currentIndex = 0;
        _img.Node.SetActive(true);
        SetImg(0);
        ToggleCloseBtn(true);
    }

    /// <summary>No texts, and the pictures of a numbered path: "{0}" takes 1 to <paramref name="cnt"/>.</summary>
    public void Init(int cnt, string path, LoadType load)
    {
        Init("", "");
        var paths = new List<string>(Math.Max(0, cnt));
        for (var i = 1; i <= cnt; i++)
        {
            paths.Add(string.Format(CultureInfo.InvariantCulture, path, i));
        }

        InitImg(paths, load);
    }

    /// <summary>
    /// The pictures, one page each, from the first. A picture that does not load keeps its page, empty; no pictures at all
    /// leave the popup without a picture.
    /// </summary>
    public void InitImg(IEnumerable<string> pathList, LoadType load)
    {
        _sprites.Clear();
        _currentIndex = 0;
        foreach (var path in pathList)
        {
            _sprites.Add(GL.LoadSprite(path, load));
        }

        if (_sprites.Count == 0)
        {
            _img.Node.SetActive(false);
            return;
        }

        _img.Node.SetActive(true);
        SetImg(_currentIndex);
        if (_sprites.Count == 1)
        {
            ToggleCloseBtn(true);
            return;
        }

        ToggleCloseBtn(false);
        if (!_isPaging)
        {
            _isPaging = true;
            _nextBtn.OnClick.Subscribe(this, static (_, popup) => popup.Next()).AddTo(this);
            _touch.EnableDrag();
            _touch.OnDrag.Subscribe(this, static (direction, popup) =>
            {
                if (direction == NQLightningTouch.Direction.Left)
                {
                    popup.Next();
                }
                else if (direction == NQLightningTouch.Direction.Right)
                {
                    popup.Prev();
                }
            }).AddTo(this);
        }
    }

    public void SetImg(int index)
    {
        _img.Sprite = _sprites[index];

        // An empty page shows nothing rather than a white box.
        _img.Color = _sprites[index] is null ? Color.Clear : Color.White;
    }

    /// <summary>The close button, or else the next button.</summary>
    public void ToggleCloseBtn(bool isClose)
    {
        _nextBtn.Node.SetActive(!isClose);
        _closeBtn?.Node.SetActive(isClose);
    }

    public void Next()
    {
        if (_hasNext)
        {
            _currentIndex++;
        }

        SetImg(_currentIndex);
        ToggleCloseBtn(!_hasNext);
    }

    public void Prev()
    {
        if (_currentIndex <= 0)
        {
            return;
        }

        _currentIndex--;
        SetImg(_currentIndex);
        ToggleCloseBtn(false);
    }
}
