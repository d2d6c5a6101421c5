namespace Tamsel;

/// <summary>One story part in the chapter list: its character, and its open chapters or the cover that tells why there are none.</summary>
public sealed class ChapterSelectPartCell : Component
{
    public const string ThumbPath = "Sprites/CharaThumb/thumb_chara_{0}";
    public const string Vorlane0LockText = "紫魔オンラインでチャレンジクリア\nすると解放！";

    public required Widget _root { get; init; }

    public required Picture _thumb { get; init; }

    public required Node _lock { get; init; }

    public required Node _comingSoonText { get; init; }

    public required Label _unlockText { get; init; }

    public void Init(NQ.Database.PartDTO part, Action<int, int> onClick)
    {
        _lock.SetActive(false);
        _comingSoonText.SetActive(false);
        _unlockText.Node.SetActive(false);
        var thumb = string.Format(System.Globalization.CultureInfo.InvariantCulture, ThumbPath, part.CharaId);
        _thumb.Sprite = GL.LoadSprite(thumb, GL.GetLoadType(thumb));

        // A portrait that is not there gives up its place rather than show a white box or an empty band.
        _thumb.Node.SetActive(_thumb.Sprite is not null);
        var chapters = ChapterService.I.GetChapterByPartId(part.PartId)
            .Where(static chapter => ChapterService.I.IsUnlockDateVer(chapter.ChapterId)).ToList();
        if (chapters.Count == 0)
        {
            _lock.SetActive(true);
            _comingSoonText.SetActive(true);
            return;
        }

        if (!ChapterService.I.IsUnlockVorlane0(part.PartId))
        {
            _lock.SetActive(true);
            _unlockText.Node.SetActive(true);
            _unlockText.Text = Vorlane0LockText;
            return;
        }

        foreach (var chapter in chapters)
        {
            GL.CreatePrefab<ChapterSelectChapterCell>(NewGameTemplates.ChapterCell, _root, LoadType.BuildIn)?.Init(chapter, onClick);
        }
    }
}
