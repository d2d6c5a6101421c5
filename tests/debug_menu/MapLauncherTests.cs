/*
 * Starts the game through GameHost.Launch with different MapLaunch values and follows each launch
 * to its end: a map in play, or a refusal and then the title. A launch takes many frames, so each
 * test waits for the map or the refusal's button, up to 1800 frames, before it checks anything.
 * Each test owns its host and disposes it when it ends.
 */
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
        // The launch names no part or chapter, so the new save shows the defaults, 1 and 1.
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
        // With no At in the launch, the position comes from the chapter's start, here 6.5, 3.5.
        Assert.Equal(new Vector3(6.5f, 3.5f, 0), RoadPlayer.Position);
        game.TakePicture("debug/launched.png");
    }

    /// <summary>
    /// Each case has one wrong value: the first an unknown map in part 1, the second a known map in
    /// part 99. The chapter is left out, which is why the second message speaks of chapter 1.
    /// </summary>
    [Theory]
    [InlineData(99999, 1, "マップ99999はマップの表にありません。", "there is no map 99999 in the map table")]
    [InlineData(10010, 99, "第99部の第1章は始められません。", "no new game starts in part 99, chapter 1")]
    public void A_launch_that_the_masters_do_not_know_is_refused_on_screen_and_in_the_log_and_the_title_follows(
        int mapId, int partId, string message, string logged)
    {
        using var game = GameHost.Launch(new MapLaunch(mapId, partId));

        game.WaitUntil(() => game.CanTap(WorkspaceMap.RefusalYes), frames: 1800);
        Assert.Equal(message, game.ReadMessage());
        game.App.ExpectError(logged);
        game.App.StepSeconds(0.5f);
        game.TakePicture($"debug/refused-{mapId}-{partId}.png");

        game.Tap(WorkspaceMap.RefusalYes);
        game.WaitUntil(GameHost.TitleStarted);
        // A refused launch must leave no new game behind it once the title is reached.
        Assert.Null(SaveDataService.I.CurrentPlayingData);
    }
}
