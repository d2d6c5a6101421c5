/*
 * Checks the player's model by itself, with no map or scene object: what it takes over when made,
 * and how input, steps, equipment, skin and scans change. Parameters, character rows and the worn
 * skin are set before NewPlayer, because the model's first values depend on them. Published values
 * are collected in lists, which begin with the value held at the time of subscribing.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

public sealed class PlayModelPlayerTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    private static PlayerObjectModel NewPlayer(int charaId = 3, int step = 0, Equipment equipment = Equipment.None) =>
        new(new PlayerGameSaveDataDTO { SaveId = 3, CharaId = charaId, StepCount = step, Equipment = (int)equipment },
            new StatusModel(), new EnemyControllerModel());

    /// <summary>
    /// The row is for character 3, the one NewPlayer makes unless told otherwise, so the worn skin
    /// 6 applies to it.
    /// </summary>
    private static void CustomSkinChara()
    {
        ServiceApp.CharaSkins(6);
        GM.M.InGame.Chara.Cache.Add(new CharaDTO { Id = 1, CharaId = 3, EnableCustomSkin = 1 });
        CharaService.I.SetSelfSkin(6);
    }

    [Fact]
    public void A_new_player_takes_the_save_row_the_tuning_and_the_worn_skin()
    {
        _app.Param("ingame_player_walk_speed", 4);
        _app.Param("ingame_player_carry_rate", 0.5f);
        CustomSkinChara();

        var player = NewPlayer(step: 40, equipment: Equipment.Light);

        Assert.Equal((3, 40, Equipment.Light, true), (player.CharaId, player.Step.CurrentValue, player.Equipment.CurrentValue, player.IsEquip));
        Assert.Equal((4f, 0.5f, "Chara_skin_6", true), (player.Speed, player.CarryRate, player.SkinPrefabName.CurrentValue, player.IsInput.CurrentValue));
    }

    [Fact]
    public void Once_input_has_been_forced_only_forced_changes_reach_it()
    {
        var player = NewPlayer();
        var seen = new List<bool>();
        using var subscription = player.IsInput.Subscribe(seen.Add);

        player.SetInput(false, false);
        player.SetInput(true, true);
        player.SetInput(false, false);
        player.SetInput(false, true);
        player.SetInput(true, false);

        // The leading true is the starting value. The first unforced false passes, the forced true
        // and false pass, and the two unforced calls after the first forced one are dropped.
        Assert.Equal([true, false, true, false], seen);
    }

    [Fact]
    public void Steps_equipment_and_skin_are_published_only_when_they_change()
    {
        CustomSkinChara();
        var player = NewPlayer(step: 5);
        var steps = new List<int>();
        var equipment = new List<Equipment>();
        var skins = new List<string>();
        using var a = player.Step.Subscribe(steps.Add);
        using var b = player.Equipment.Subscribe(equipment.Add);
        using var c = player.SkinPrefabName.Subscribe(skins.Add);

        player.AddStep();
        player.AddStep();
        player.Equip(Equipment.Glass);
        player.Equip(Equipment.Glass);
        player.SetChara(7);
        player.SetChara(7);
        player.SetChara(3);
        player.SetSkin();

        Assert.Equal([5, 6, 7], steps);
        Assert.Equal([Equipment.None, Equipment.Glass], equipment);
        // SetChara goes back to the plain prefab even for character 3, and SetSkin is what puts
        // the worn skin on again. The second SetChara(7) adds no entry.
        Assert.Equal(["Chara_skin_6", "Chara_07", "Chara_03", "Chara_skin_6"], skins);
        Assert.Equal(PlayerAnimType.None, player.GetAnimTypeByEquip());
    }

    /// <summary>
    /// The wait is met at exactly the interval: 0.4 of 0.5 seconds is too short, 0.5 is enough.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, true)]
    [InlineData(0.5f, 0f, false)]
    [InlineData(0.5f, 0.4f, false)]
    [InlineData(0.5f, 0.5f, true)]
    public void A_new_scan_waits_for_the_rescan_interval_after_the_last_one_ended(float interval, float waited, bool canScan)
    {
        _app.Param("ingame_player_rescan_interval", interval);
        _app.StepSeconds(3);
        var player = NewPlayer();
        // CanScan is more than a question: a yes also starts the scan, so IsScaning follows its
        // answer below. CancelScan ends the scan, and the interval counts from there.
        Assert.True(player.CanScan());
        player.CancelScan();
        Assert.False(player.IsScaning);

        _app.StepSeconds(waited);

        Assert.Equal(canScan, player.CanScan());
        Assert.Equal(canScan, player.IsScaning);
    }
}
