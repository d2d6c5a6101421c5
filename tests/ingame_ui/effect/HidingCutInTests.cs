/*
 * Plays the hiding places' cut-ins and the game over backgrounds on a real play screen and checks
 * timing, chosen animation and monster picture. The constructor loads the shipped cut-ins, three
 * enemies with different skin settings and a content pack holding one picture, for skin 7. The
 * first theory follows a cut-in through the effect view model from closing to removal. The other
 * two create prefabs directly, to measure how dark a closed place is and to see when a game over
 * background shows the killer.
 */
using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>The hiding places' cut-ins as they ship, played through the play screen's effects.</summary>
public sealed class HidingCutInTests : IDisposable
{
    /// <summary>
    /// These are enemy ids, not skin ids. The constructor gives enemy 1 skin 1, enemy 2 skin 7 and
    /// enemy 3 skin 0, the value that makes it follow the player's choice.
    /// </summary>
    private const int DefaultLook = 1;
    private const int SkinnedLook = 2;

    // Wears whichever skin the player has chosen.
    private const int ChosenLook = 3;

    private readonly InGameScreen _screen = new();

    public HidingCutInTests()
    {
        PlayField.ShipHidingCutIns();
        _screen.App.Param("enemy_default_skin_id", 1);
        ServiceApp.EnemySkins(1, 7);
        GM.M.InGame.Enemy.Cache.AddRange([
            new EnemyDTO { Id = 1, EnemyId = DefaultLook, SkinId = 1 },
            new EnemyDTO { Id = 2, EnemyId = SkinnedLook, SkinId = 7 },
            new EnemyDTO { Id = 3, EnemyId = ChosenLook, SkinId = 0 }]);
        // Init is called once the enemy rows are in the cache, so further rows belong above this
        // line.
        EnemyService.I.Init();
        // This is the only monster picture in the pack. The tests rely on skin 7 finding it and on
        // skin 8 finding none.
        GL.Packs = new Packs(new MemorySource().Add("AssetBundle/Sprites/Effect/Screen/Enemy/Enemy_07.png", StandInMonster()));
    }

    public void Dispose() => _screen.Dispose();

    private UIEffectVM Effect => _screen.UI.Effect;

    // The place, the monster, the skin the player has chosen, whether the monster finds the player, and the opening.
    public static TheoryData<HideableType, int, int, bool, string> Endings()
    {
        // Three places with three endings each, plus two for the chosen skin, make eleven cases.
        var cases = new TheoryData<HideableType, int, int, bool, string>();
        foreach (var place in new[] { HideableType.Locker, HideableType.Well, HideableType.Closet })
        {
            cases.Add(place, DefaultLook, 1, false, HIDEABLE_ANIM.OPEN);
            cases.Add(place, DefaultLook, 1, true, HIDEABLE_ANIM.OPEN_DEATH_HAND);
            cases.Add(place, SkinnedLook, 1, true, HIDEABLE_ANIM.OPEN_DEATH);
        }

        // A monster in the chosen skin opens on the hand while that is the default skin, and on the skin's picture after.
        cases.Add(HideableType.Locker, ChosenLook, 1, true, HIDEABLE_ANIM.OPEN_DEATH_HAND);
        cases.Add(HideableType.Locker, ChosenLook, 7, true, HIDEABLE_ANIM.OPEN_DEATH);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Endings))]
    public void A_cut_in_closes_waits_three_seconds_and_opens_on_what_found_the_player(
        HideableType place, int enemyId, int chosenSkin, bool isDeath, string opening)
    {
        // The choice is made before the cut-in starts, as it decides the opening for enemy 3: skin
        // 1 gives the hand and skin 7 the picture. The other enemies keep their own skin.
        EnemyService.I.SetSelfEnemySkin(chosenSkin);
        var playing = _screen.App.Start(Effect.PlayHideableAnim(place, enemyId, isDeath));
        var made = Assert.Single(Effect._root!.Children);
        Assert.Equal(UI_EFFECT.HIDEABLE[place], made.Name);
        var view = made.Require<HideableEffectView>();
        var states = made.Require<SimpleAnimation>();
        // The state lengths come from the effect itself, so retiming an animation needs no change
        // here; only the three seconds of waiting between closing and opening are fixed.
        var expected = states[HIDEABLE_ANIM.CLOSE]!.Length + 3 + states[opening]!.Length;

        // This stops 0.3 seconds before the expected end, when the opening must already be
        // playing. The further 0.2 seconds leave 0.1, so the picture is taken late in the opening
        // but before the effect is removed.
        _screen.App.StepSeconds(expected - 0.3f);
        Assert.True(playing.IsRunning);
        Assert.Equal(opening, view.CurrentAnimStateName);
        _screen.App.StepSeconds(0.2f);
        _screen.App.TakePicture($"ingame_ui/effect/{made.Name}_{opening}.png");
        var image = view._img!;
        // Only the opening with the skin's picture fills and activates the image. On the plain
        // opening and on the hand it must stay empty and inactive.
        Assert.Equal(opening == HIDEABLE_ANIM.OPEN_DEATH ? "Enemy_07" : null, image.Sprite?.Texture.Name);
        Assert.Equal(opening == HIDEABLE_ANIM.OPEN_DEATH, image.Node.ActiveSelf);

        _screen.App.StepUntil(() => !playing.IsRunning, within: 10);
        // A destroyed child may still be listed under the root, so the check looks for children
        // that are not destroyed instead of an empty list.
        Assert.DoesNotContain(Effect._root.Children, child => !child.IsDestroyed);
        Assert.False(Effect.IsBlack);
    }

    [Theory]
    [InlineData("InLocker")]
    [InlineData("InWell")]
    [InlineData("InCloset")]
    public void A_closed_hiding_place_is_dark_but_for_a_sliver(string name)
    {
        var view = Effect.CreatePrefab(name, LoadType.BuildIn)!.Require<HideableEffectView>();
        _screen.App.Run(view.Play(HIDEABLE_ANIM.CLOSE));
        var picture = _screen.App.TakePicture($"ingame_ui/effect/{name}_Close.png");

        // Counts bright samples on a grid of every fourth pixel each way, a sixteenth of the
        // picture. A sample is lit when its three colour channels add up to more than 180, an
        // average above 60; the lowest byte is left out.
        var lit = 0;
        for (var y = 0; y < picture.Height; y += 4)
        {
            for (var x = 0; x < picture.Width; x += 4)
            {
                var pixel = picture[x, y];
                lit += (pixel >> 24) + ((pixel >> 16) & 0xFF) + ((pixel >> 8) & 0xFF) > 3 * 60 ? 1 : 0;
            }
        }

        // At least one lit sample proves the sliver is there, and at most a fiftieth of the
        // samples may be lit. A 640 by 1136 picture, for example, has 45440 samples and allows
        // 908.
        Assert.InRange(lit, 1, picture.Width * picture.Height / 16 / 50);
    }

    [Theory]
    [InlineData("Locker")]
    [InlineData("Well")]
    [InlineData("Closet")]
    [InlineData("Enemy")]
    [InlineData("Trap")]
    [InlineData("Fall")]
    public void A_game_over_background_reveals_its_scene_and_the_killer_unless_told_not_to(string deadAnim)
    {
        // The background gets a canvas of its own beside the play screen's interface, sorted at
        // the text panel layer.
        var root = _screen.UI.Node.Parent!.AddChild(new Widget("Popup").Fill().With(new UiCanvas { SortOrder = UiLayers.TextPanels }));
        var path = string.Format(System.Globalization.CultureInfo.InvariantCulture, GlobalConst.ResourceData.Prefab.GameOverPopupBg, deadAnim);
        var background = GL.CreatePrefab<GameOverPopupBgAnim>(path, root, LoadType.BuildIn)!;

        // Skin 7 has a picture, so the image staying off here is due to the flag alone; the next
        // call differs only in that flag.
        background.SetImg(7, enableThumb: false);
        Assert.False(background._img!.Enabled);
        background.SetImg(7, enableThumb: true);
        Assert.True(background._img.Enabled);
        Assert.EndsWith("Enemy_07", background._img.Sprite!.Texture.Name, StringComparison.Ordinal);

        var frames = _screen.App.Run(background.Play());
        // Run returns the frames the reveal took, and the bounds are converted from seconds, so
        // the test accepts a reveal of 1.2 to 2 seconds.
        Assert.InRange(frames, Frame.CountFor(1.2f), Frame.CountFor(2f));
        _screen.App.TakePicture($"ingame_ui/effect/GameOverBg{deadAnim}.png");

        // A skin whose picture is not there shows none rather than a blank card.
        background.SetImg(8, enableThumb: true);
        Assert.False(background._img.Enabled);
    }

    // A violet figure on a clear ground, the size of a monster's screen picture, standing in for the drawn ones.
    private static byte[] StandInMonster()
    {
        var image = new Image(120, 150);
        for (var y = 0; y < image.Height; y++)
        {
            for (var x = 0; x < image.Width; x++)
            {
                // u and v measure the distance from (60, 80) in units of 40 and 70 pixels, so u *
                // u + v * v < 1 is an ellipse from x 20 to 100 and from y 10 to the bottom edge.
                var u = (x - 60) / 40f;
                var v = (y - 80) / 70f;
                image[x, y] = u * u + v * v < 1 ? 0x5B2F7DFF : u * u + (v + 0.7f) * (v + 0.7f) * 4 < 0.1f ? 0xE3A03AFF : 0;
            }
        }

        return Png.Encode(image);
    }

    /// <summary>
    /// Reports packs in use with a downloaded source and no shipped one, so a picture can come only
    /// from the source the test passes in.
    /// </summary>
    private sealed class Packs(IResourceSource downloaded) : IContentPacks
    {
        public bool IsInUse => true;

        public IResourceSource? Downloaded => downloaded;

        public IResourceSource? Shipped => null;
    }
}
