/*
 * Ties each resource path to the method that builds its node tree, so that popups and their pieces
 * can be created by path. Register hands over the Build methods without calling them, and has to
 * run before the first of these is asked for. A new template needs its own entry here; the chapter
 * and level popups are registered by NewGameTemplates instead.
 */
using NQ;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// Registers the templates of the game's own popups, of the in-game menu panel and of the story graph's nodes and lines,
/// under their resource paths.
/// </summary>
public static class GamePopupTemplates
{
    public static void Register()
    {
        Resources.Register(ImagePopupTemplate.Path, ImagePopupTemplate.Build);
        Resources.Register(HintPopupTemplate.Path, HintPopupTemplate.Build);
        // ChapterSelectPopup opens this popup as its last step for parts that take a typed name,
        // so starting a new game depends on it too.
        Resources.Register(PlayerNameInputPopupTemplate.Path, PlayerNameInputPopupTemplate.Build);
        Resources.Register(ServiceTermsPopupTemplate.Path, ServiceTermsPopupTemplate.Build);
        Resources.Register(SaveLoadingPopupTemplate.Path, SaveLoadingPopupTemplate.Build);
        Resources.Register(SharePopupTemplate.Path, SharePopupTemplate.Build);
        Resources.Register(SaveListPopupTemplate.Path, SaveListPopupTemplate.Build);
        // The path comes from ResourceData here, not from the template class as in the other
        // entries.
        Resources.Register(ResourceData.MenuPanelPrefab, MenuPanelTemplate.Build);
        Resources.Register(ToolListPopupTemplate.Path, ToolListPopupTemplate.Build);
        Resources.Register(ToolDetailPopupTemplate.Path, ToolDetailPopupTemplate.Build);
        Resources.Register(GameOverPopupTemplate.Path, GameOverPopupTemplate.Build);
        Resources.Register(GameClearPopupTemplate.Path, GameClearPopupTemplate.Build);
        Resources.Register(SectionSelectPopupTemplate.Path, SectionSelectPopupTemplate.Build);
        Resources.Register(SectionSelectBtnTemplate.Path, SectionSelectBtnTemplate.Build);
        Resources.Register(QuestionPopupTemplate.Path, QuestionPopupTemplate.Build);
        Resources.Register(StoryGraphPopupTemplate.Path, StoryGraphPopupTemplate.Build);
        Resources.Register(GraphNodeTemplate.Path, GraphNodeTemplate.Build);
        Resources.Register(GraphLineTemplate.Path, GraphLineTemplate.Build);
        Resources.Register(Tamsel.LevelChangeAppealPopupTemplate.Path, Tamsel.LevelChangeAppealPopupTemplate.Build);
        Resources.Register(Tamsel.GachaPopupTemplate.Path, Tamsel.GachaPopupTemplate.Build);
        Resources.Register(Tamsel.GachaResultPopupTemplate.Path, Tamsel.GachaResultPopupTemplate.Build);
    }
}
