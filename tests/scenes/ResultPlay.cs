using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// A new game of part 1 played by the in-game scene itself on the fixture rooms, with the rows that its ends show: a
/// monster in a skin of its own, the trap's death with its text, the map's name, and the game's words as shipped. Home
/// and the bonus menu are stand-ins that only note that they were reached.
/// </summary>
public sealed class ResultPlay : IDisposable
{
    public const int Monster = 5;
    public const int MonsterSkin = 2;
    public const string MonsterName = "灰霧の紫魔";
    public const string DeathText = "{player}は{enemy}の灯りに呑まれた。";
    public const string RoomName = "観測室";
    public const string PlayerName = "れんじ";
    public const string FirstScene = "Trap";

    public ResultPlay(int partId = 1, int level = 2, Action? rows = null)
    {
        Play = new PlayConductor(asScene: true, save: () =>
        {
            AddRows();
            rows?.Invoke();
            SaveDataService.I.Init();
            var save = SaveDataService.I.CreateNewSaveData(partId, 1, PlayerName, level)!;
            (save.MapId, save.PlayerPosX, save.PlayerPosY, save.SaveCount) = (PlayConductor.RoomA, 2.5f, 2.5f, 1);
            return save;
        });
        Scenes.Register(nameof(SceneName.Home), static () => new Node("HomeStandIn"));
        Scenes.Register(nameof(SceneName.BonusMode), static () => new Node("BonusModeStandIn"));
    }

    public PlayConductor Play { get; }

    public TestApp App => Play.App;

    public static PlayerGameSaveDataDTO Save => SaveDataService.I.CurrentPlayingData!;

    /// <summary>Whether the rewarded video pays from now on.</summary>
    public static void VideoPays(bool pays) => Param("video_ad_force_success_enabled", pays ? 1 : 0);

    public static void Param(string keyword, float number)
    {
        var cache = GM.M.OutGame.Parameter.Cache;
        cache.RemoveAll(row => row.Keyword == keyword);
        cache.Add(new ParameterDTO { Id = 3000 + cache.Count, Keyword = keyword, Number = number });
        ParamService.I.Init();
    }

    /// <summary>Ends the play in a death, as a monster's touch or a script does, and waits until its popup takes taps.</summary>
    public GameOverPopup Die(int enemyId = Monster, HideableType type = HideableType.None)
    {
        App.Run(Play.Controller.GameOver(PlayConductor.TrapDeath, enemyId, type));
        App.StepUntil(() => MenuFixture.IsOpen<GameOverPopup>() && !MenuFixture.Open<GameOverPopup>()._blockPanel.ActiveSelf);
        return MenuFixture.Open<GameOverPopup>();
    }

    public void Tap(BaseButton button)
    {
        App.TapOn((Widget)button.Node);
        App.Step(2);
    }

    /// <summary>A death scene of a plain backdrop with the killer's picture, in place of the drawn one.</summary>
    public static void AddDeathScene(string name)
    {
        Resources.Register(string.Format(System.Globalization.CultureInfo.InvariantCulture, GlobalConst.ResourceData.Prefab.GameOverPopupBg, name), static () =>
        {
            var killer = new Widget("Killer").At(new Vector2(0.5f, 0.62f), new Vector2(480, 600)).With(new Picture { PreserveAspect = true }, out var img);
            return new Widget("GameOverBg").Fill().Containing(killer).With(new GameOverPopupBgAnim { _img = img });
        });
    }

    public void Dispose() => Play.Dispose();

    private static void AddRows()
    {
        var inGame = GM.M.InGame;
        inGame.Dead.Cache.Find(row => row.DeadId == PlayConductor.TrapDeath)!.DetailId = 1;
        inGame.DeadDetail.Cache.Add(new DeadDetailDTO { Id = 1, DeadDetailId = 1, Desc = DeathText, DeadAnim = FirstScene });
        inGame.Enemy.Cache.Add(new EnemyDTO { Id = 1, EnemyId = Monster, SkinId = MonsterSkin, DeadId = PlayConductor.TrapDeath });
        inGame.EnemySkin.Cache.Add(new EnemySkinDTO { Id = 1, SkinId = MonsterSkin, Name = MonsterName });
        inGame.Map.Cache.Find(row => row.MapId == PlayConductor.RoomA)!.Name = RoomName;
        inGame.Level.Cache.AddRange([
            new LevelDTO { Id = 1, LevelId = 1, LevelName = "やさしい" },
            new LevelDTO { Id = 2, LevelId = 2, LevelName = "ふつう" }]);
        var outGame = GM.M.OutGame;
        outGame.Part.Cache.AddRange([
            new PartDTO { Id = 1, PartId = 1, CharaId = 1, IsInputPlayerName = 1 },
            new PartDTO { Id = 2, PartId = 2, CharaId = 2 }]);
        outGame.Chapter.Cache.Add(new ChapterDTO { Id = 1, PartId = 1, ChapterId = 1, StartMapId = PlayConductor.RoomA });
        foreach (var line in File.ReadLines(Repository.PathOf("content/master/outgame/word.csv")).Skip(1))
        {
            var parts = line.Split(',', 3);
            outGame.Word.Cache.Add(new WordDTO { Id = int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), Keyword = parts[1], Text = parts[2] });
        }

        WordService.I.Init();
        Param("savedata_loading_time", 1);
        Param("non_display_enemy_skin_id", 0);
        Param("suggest_easy_death_cnt", 99);
        VideoPays(false);
        ShipPictures();
    }

    // The portraits as shipped, and a plain violet column for the killer's illustration.
    private static void ShipPictures()
    {
        foreach (var id in new[] { 2, 3, 4 })
        {
            foreach (var ext in new[] { ".png", ".sheet.json" })
            {
                var path = $"Sprites/CharaThumb/thumb_chara_{id}{ext}";
                GlobalUiFixture.ShipBuiltIn(path, File.ReadAllBytes(Repository.PathOf("content/buildin/" + path)));
            }
        }

        var killer = new Image(60, 75);
        for (var y = 0; y < killer.Height; y++)
        {
            for (var x = 0; x < killer.Width; x++)
            {
                var isBody = Math.Abs(x - 30) < 12 + y / 8;
                killer[x, y] = isBody ? (y < 12 && Math.Abs(x - 30) < 4 ? 0xF6D08EFFu : 0x5B3A8CFFu) : 0u;
            }
        }

        PlayField.Ship("AssetBundle", $"Sprites/Effect/Screen/Enemy/Enemy_{MonsterSkin:00}.png", Png.Encode(killer));
    }
}
