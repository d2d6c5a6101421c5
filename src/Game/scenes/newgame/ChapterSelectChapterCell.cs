/*
 * Fills one cell from a chapter and routes its button to the caller's callback with the part and
 * chapter ids. Init can run again on the same cell, so the click subscription is kept in a field
 * and dropped both there and in OnDestroy.
 */
namespace Tamsel;

/// <summary>One chapter in a part's cell: its title and start button, or the lock that names the chapter to clear first.</summary>
public sealed class ChapterSelectChapterCell : Component
{
    public const string StartText = "始める";
    public const string LockSuffix = "\nクリア後に解放";

    private IDisposable? _disposable;

    public required Label _title { get; init; }

    public required BaseButton _btn { get; init; }

    public required Node _btnArrowIcon { get; init; }

    public required Node _lock { get; init; }

    public required Label _lockText { get; init; }

    public void Init(NQ.Database.ChapterDTO dto, Action<int, int> onClick)
    {
        // This comes before the lock test, so a cell refilled with a locked chapter keeps no click
        // from the earlier one.
        _disposable?.Dispose();
        _disposable = null;
        _title.Text = dto.Title;
        _btn.SetText(StartText);
        _btnArrowIcon.SetActive(false);
        if (!ChapterService.I.IsUnlockOtherChapter(dto.ChapterId))
        {
            _btn.SetEnabled(false);
            _lock.SetActive(true);
            _lockText.Text = (ChapterService.I.GetChapter(dto.UnlockCndChapterId)?.Title ?? "") + LockSuffix;
            return;
        }

        _btn.SetEnabled(true);
        _lock.SetActive(false);
        _lockText.Text = "";
        var (partId, chapterId) = (dto.PartId, dto.ChapterId);
        _disposable = _btn.OnClick.Subscribe(_ => onClick(partId, chapterId));
        // Part 1, chapter 1 gets the arrow until the first download is complete; part 1, chapter 2
        // never does.
        _btnArrowIcon.SetActive(partId == 1 && chapterId == 1 && !PlayerService.I.IsFirstAssetBundleDLComplete);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _disposable?.Dispose();
    }
}
