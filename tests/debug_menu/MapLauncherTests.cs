using NQDebugMenu;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The developer's map launcher, as <c>--map</c> starts it on an empty data folder.</summary>
public sealed class MapLauncherTests
{
    [Fact]
    public void A_shipped_map_from_a_pack_is_played_at_once_on_a_fresh_install_in_a_new_game_of_the_part_and_chapter()
    {
        using var game = GameHost.Launch(new MapLaunch(10050, At: new Vector2(2.5f, 1.5f)));

        game.WaitUntil(() => StageController.Existing?.Map.CurrentMap is { MapId: 10050 }, frames: 1800);
        Assert.Equal(nameof(SceneName.InGame), game.CurrentScene);
        Assert.Equal(new Vector3(2.5f, 1.5f, 0), TileMapGameController.I.PlayData.Position);
        var save = SaveDataService.I.CurrentPlayingData!;
        Assert.Equal((1, 1, "", 0), (save.PartId, save.ChapterId, save.PlayerName, save.Level));
        Assert.True(PlayerService.I.IsFirstAssetBundleDLComplete);
    }

    [Fact]
    public void Without_a_position_the_player_starts_where_the_chapter_starts()
    {
        using var game = GameHost.Launch(new MapLaunch(10010));
        var player = new RoadPlayer(game);

        game.WaitUntil(() => StageController.Existing?.Map.CurrentMap is { MapId: 10010 }, frames: 1800);
        player.ReadUntilPlay();
        Assert.Equal(new Vector3(6.5f, 3.5f, 0), RoadPlayer.Position);
        game.TakePicture("debug/launched.png");
    }

    [Fact]
    public void An_unknown_map_is_refused_on_screen_and_in_the_log_and_the_title_follows()
    {
        using var game = GameHost.Launch(new MapLaunch(99999));

        game.WaitUntil(() => game.CanTap(WorkspaceMap.RefusalYes), frames: 1800);
        Assert.Equal("マップ99999はマップの表にありません。", game.ReadMessage());
        game.App.ExpectError("there is no map 99999 in the map table");
        game.App.StepSeconds(0.5f);
        game.TakePicture("debug/unknown-map.png");

        game.Tap(WorkspaceMap.RefusalYes);
        game.WaitUntil(GameHost.TitleStarted);
        Assert.Null(SaveDataService.I.CurrentPlayingData);
    }
}
