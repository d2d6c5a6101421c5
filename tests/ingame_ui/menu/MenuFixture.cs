/*
 * Prepares what the menu tests share: a running game, the global interface, the Japanese words for
 * the popups and two parameters. The Game property is initialised before the constructor body,
 * which then adds the tap sound, creates the interface, fills the word cache and initialises the
 * word service from it. Tests start a game of their own and then ask for a menu or look up an open
 * popup. Words and parameters go into the game's global tables, not into the fixture.
 */
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>A booted game with the global interface up and the words that the menu and its popups show.</summary>
public sealed class MenuFixture : IDisposable
{
    /// <summary>
    /// A {0} is filled in when the text is shown: the first slot's save question reads
    /// データ1にセーブしますか？.
    /// </summary>
    private static readonly (string Key, string Text)[] Words =
    [
        ("popup_ingame_save_title", "セーブ"), ("popup_ingame_load_title", "ロード"),
        ("popup_ingame_confirm_save_desc", "データ{0}にセーブしますか？"), ("popup_ingame_confirm_save_yes", "セーブする"),
        ("popup_ingame_confirm_save_no", "やめる"), ("popup_ingame_confirm_load_desc", "データ{0}をロードしますか？"),
        ("popup_ingame_confirm_load_yes", "ロードする"), ("popup_ingame_confirm_load_no", "やめる"),
        ("popup_ingame_loading_save_desc", "セーブしています…"), ("popup_ingame_loading_load_desc", "ロードしています…"),
        ("popup_ingame_retire_title", "タイトルに戻る"), ("popup_ingame_retire_desc", "セーブしていない進みは失われます。タイトルに戻りますか？"),
        ("popup_ingame_retire_yes", "戻る"), ("popup_ingame_retire_no", "続ける"),
        ("popup_player_name_title", "名前を入力してください"), ("popup_player_name_yes", "決定"),
        ("popup_player_name_warning", "その名前は使えません。"),
        ("popup_service_terms_title", "利用規約"), ("popup_service_terms_desc", "はじめる前に、利用規約をお読みください。同意するとゲームをはじめられます。"),
        ("popup_service_terms_yes", "同意する"), ("popup_service_terms_no", "同意しない"),
        ("popup_service_terms_terms", "利用規約を読む"), ("terms_url", "https://example.com/vorlane/terms"),
        ("popup_reward_shika_success_desc", "紫貨を{0}枚受け取りました。"),
    ];

    public MenuFixture()
    {
        GlobalUiFixture.AddTapSound();
        Ui = App.CreateGlobalUi();
        var id = 1000;
        foreach (var (key, text) in Words)
        {
            GM.M.OutGame.Word.Cache.Add(new WordDTO { Id = id++, Keyword = key, Text = text });
        }

        WordService.I.Init();
        Param("savedata_loading_time", 1);
        Param("player_name_max_length", 8);
    }

    public ProgressGame Game { get; } = new();

    public TestApp App => Game.App;

    public NQGlobalUI Ui { get; }

    public static void Param(string keyword, float number)
    {
        var cache = GM.M.OutGame.Parameter.Cache;
        // Dropping the keyword's rows first makes a second call replace the value instead of
        // adding a rival row. The service is initialised again after each change.
        cache.RemoveAll(row => row.Keyword == keyword);
        cache.Add(new ParameterDTO { Id = 2000 + cache.Count, Keyword = keyword, Number = number });
        ParamService.I.Init();
    }

    /// <summary>The popup of that kind made last and still open.</summary>
    public static T Open<T>() where T : BasePopup => Popups.Open<T>();

    /// <summary>Whether a popup of that kind is open.</summary>
    public static bool IsOpen<T>() where T : BasePopup => Popups.IsOpen<T>();

    /// <summary>The menu on a canvas of the scene, given a model whose play stands on map 10010 in the playing slot.</summary>
    public (MenuVM Menu, MenuModel Model) Menu()
    {
        var canvas = new Widget("Canvas").Fill().With(new UiCanvas { SortOrder = UiLayers.Scene });
        Scenes.Current.AddChild(canvas);
        var menu = MenuVM.Build(canvas);
        // The slot is looked up when the model asks for the play data, not when the menu is built.
        // A game must be in play by then, because the call throws while CurrentPlayingData is
        // null.
        var model = new MenuModel { TakePlayData = static () => ProgressGame.Play(SaveDataService.I.CurrentPlayingData!.SaveId) };
        menu.Init(model);
        return (menu, model);
    }

    public void Dispose() => Game.Dispose();
}
