using TileMapGame.Config;

namespace Tamsel;

/// <summary>The level of a new game, each button open once the level its master row names has been cleared in that chapter.</summary>
public sealed class LevelSelectPopup : BasePopup
{
    private readonly List<Level> _lebels = [Level.Easy, Level.Normal];

    /// <summary>The parent of the level buttons.</summary>
    public required Widget _root { get; init; }

    public void Init(int partId, int chapterId, Action<Level> onSelect)
    {
        Init();
        _title?.Text = WordService.GetWord("popup_level_select_title");
        _description?.Node.SetActive(false);
        foreach (var level in _lebels)
        {
            if (GL.CreatePrefab<BaseButton>(NewGameTemplates.LevelButton, _root, LoadType.BuildIn) is not { } button)
            {
                continue;
            }

            button.SetText(LevelService.I.GetLevelName(level));
            button.SetEnabled(LevelService.I.IsUnlock(partId, chapterId, level));
            button.OnClick.Subscribe(_ => onSelect(level)).AddTo(this);
        }
    }
}
