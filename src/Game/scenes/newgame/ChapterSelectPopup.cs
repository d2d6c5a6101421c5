using TileMapGame.Config;

namespace Tamsel;

/// <summary>
/// The first popup of a new game: the story parts with their chapters. A chapter of a part that takes a typed name leads on
/// to the level, its confirmation and the name; the chosen start is handed over once this popup has begun to hide.
/// </summary>
public sealed class ChapterSelectPopup : BasePopup
{
    private Action<int, int, string, Level>? _onSelect;
    private int _partId;
    private int _chapterId;
    private string _playerName = "";
    private Level _level;

    /// <summary>The parent of the part cells.</summary>
    public required Widget _root { get; init; }

    public void Init(Action<int, int, string, Level> onSelect)
    {
        Init();
        _onSelect = onSelect;
        if (GM.M.UseAssetBundle && !PlayerService.I.IsFirstAssetBundleDLComplete)
        {
            if (ChapterService.I.GetPart(1) is { } first)
            {
                CreatePart(first);
            }
        }
        else
        {
            foreach (var part in ChapterService.I.GetDisplayParts())
            {
                CreatePart(part);
            }
        }
    }

    private void CreatePart(NQ.Database.PartDTO part)
    {
        if (GL.CreatePrefab<ChapterSelectPartCell>(NewGameTemplates.PartCell, _root, LoadType.BuildIn) is { } cell)
        {
            cell.Init(part, SelectChapter);
        }
    }

    private void SelectChapter(int partId, int chapterId)
    {
        _partId = partId;
        _chapterId = chapterId;
        _playerName = ChapterService.I.GetDefaultPlayerName(partId);

        // A level chosen for another part and then abandoned must not start this one.
        _level = Level.None;
        if (!ChapterService.I.UsePlayerName(partId) || string.IsNullOrEmpty(_playerName))
        {
            ExceSelect();
            return;
        }

        ShowLevelSelectPopup();
    }

    private void ShowLevelSelectPopup()
    {
        if (NQGlobalUI.I.Popup.Create<LevelSelectPopup>(Popup.LevelSelect) is not { } levels)
        {
            return;
        }

        levels.Init(_partId, _chapterId, level =>
        {
            _level = level;
            ShowConfirmLevelSelectPopup(() =>
            {
                levels.Hide();
                ShowChangePlayerNamePopup(ExceSelect);
            });
        });
        levels.Show();
    }

    private void ShowConfirmLevelSelectPopup(Action onYes)
    {
        if (NQGlobalUI.I.Popup.Create<CommonPopup>(Popup.Common) is not { } popup)
        {
            return;
        }

        var key = string.Format(System.Globalization.CultureInfo.InvariantCulture, "popup_confirm_level_select_{0}_desc", (int)_level);
        var format = WordService.ContainsKey(key) ? WordService.GetWord(key) : "{0}で始めますか？";
        var text = string.Format(System.Globalization.CultureInfo.InvariantCulture, format, LevelService.I.GetLevelName(_level));
        popup.Init("", text, WordService.GetWord("popup_confirm_level_select_yes"), WordService.GetWord("popup_confirm_level_select_no"));
        popup.YesEvent += onYes;
        popup.HideCloseBtn();
        popup.Show();
    }

    private void ShowChangePlayerNamePopup(Action callback)
    {
        if (NQGlobalUI.I.Popup.Create<PlayerNameInputPopup>(Popup.PlayerNameInput) is not { } popup)
        {
            return;
        }

        var charaId = ChapterService.I.GetPart(_partId)?.CharaId ?? 0;
        popup.Init(name =>
        {
            _playerName = name;
            popup.Hide();
            callback();
        }, _playerName, charaId);
        popup.Show();
    }

    private void ExceSelect()
    {
        Hide();
        _onSelect?.Invoke(_partId, _chapterId, _playerName, _level);
    }
}
