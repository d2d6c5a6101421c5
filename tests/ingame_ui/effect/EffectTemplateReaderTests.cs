/*
 * Feeds effect descriptions written as JSON to the template reader and checks both ways it can
 * end. A malformed description must raise a FormatException whose message names the fault. A good
 * one gives a template, which is instantiated under a canvas in the current scene; the tests then
 * read the layers' rects, colours and active flags and the view component that the template put on
 * the effect. The app made for each test supplies that scene and the steps that play a state.
 */
using System.Text;
using TileMapGame;

namespace Vorlane.Tests;

public sealed class EffectTemplateReaderTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    private static Template Read(string json) => EffectTemplateReader.Read("Test", Encoding.UTF8.GetBytes(json));

    /// <summary>
    /// Each row is built to hit one refusal. The 'Door' row has an empty layer list, so its track
    /// has no layer to name, while the 'size' row declares layer A so that only the property is
    /// left to refuse.
    /// </summary>
    [Theory]
    [InlineData("""[1]""", "is not a JSON object")]
    [InlineData("""{"view": "Hideable" """, "is not JSON")]
    [InlineData("""{"view": "System.IO.File", "layers": []}""", "view 'System.IO.File'")]
    [InlineData("""{"view": "Simple"}""", "no list of layers")]
    [InlineData("""{"view": "Simple", "layers": [{"rect": [0, 0, 1, 1]}]}""", "without a name")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A/B"}]}""", "with a '/'")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A"}, {"name": "A"}]}""", "two layers named 'A'")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "rect": [0, 0, 1]}]}""", "rect that is not 4 numbers")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "rect": [0, 0, -1, 1]}]}""", "size below nothing")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "rect": [0, 0, 1, 1], "anchors": [0, 0, 1, 1]}]}""", "both by rect and by anchors")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "anchors": [1, 0, 0, 1]}]}""", "corners cross")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "sprite": "door"}]}""", "without a sheet")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "color": "teal"}]}""", "'teal', which is no #RRGGBB")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A", "active": "no"}]}""", "other than true or false")]
    [InlineData("""{"view": "Hideable", "layers": [{"name": "A"}], "image": "Enemy"}""", "'Enemy', which is no layer")]
    [InlineData("""{"view": "Simple", "layers": [], "states": {}}""", "states that are no list")]
    [InlineData("""{"view": "Simple", "layers": [], "states": [{"name": "Open", "tracks": [{"path": "Door", "property": "alpha", "keys": [{"t": 0, "v": 1}]}]}]}""", "'Door', which is no layer")]
    [InlineData("""{"view": "Simple", "layers": [], "states": [{"name": "Open"}, {"name": "Open"}]}""", "two named 'Open'")]
    [InlineData("""{"view": "Simple", "layers": [], "states": [{"tracks": []}]}""", "state without a name")]
    [InlineData("""{"view": "Simple", "layers": [{"name": "A"}], "states": [{"name": "Open", "tracks": [{"path": "A", "property": "size", "keys": [{"t": 0, "v": 1}]}]}]}""", "animates 'size'")]
    public void A_malformed_effect_is_refused_with_what_is_wrong(string json, string expected)
    {
        // Assert.Throws accepts this exact exception type alone, so a parser's own exception
        // escaping from the 'is not JSON' row would fail the test.
        var error = Assert.Throws<FormatException>(() => Read(json));
        Assert.Contains(expected, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Layers_stand_where_their_rects_say_and_a_state_moves_them_from_there()
    {
        var template = Read("""
            {"view": "Hideable", "image": "Enemy",
             "layers": [
               {"name": "Back", "color": "#102030", "anchors": [0, 0, 1, 1]},
               {"name": "Enemy", "rect": [80, 100, 480, 600], "active": false},
               {"name": "Door", "rect": [0, 0, 320, 1136], "pivot": [0, 0.5], "color": "#FFFFFF80"}],
             "states": [
               {"name": "Open", "length": 1, "tracks": [
                 {"path": "Door", "property": "position.x", "keys": [{"t": 0, "v": 0}, {"t": 1, "v": -320}]},
                 {"path": "Enemy", "property": "active", "keys": [{"t": 0, "v": true}]}]}]}
            """);
        var screen = Scenes.Current.AddChild(new Widget("Screen").Fill().With(new UiCanvas()));
        var effect = (Widget)template.Instantiate(screen);
        var view = effect.Require<HideableEffectView>();
        // The rects are compared only after a step and a layout pass, and the layout is updated
        // again once the state has moved the door.
        _app.Step();
        Layout.Update();

        var enemy = (Widget)effect.Children[1];
        var door = (Widget)effect.Children[2];
        // The pivot of [0, 0.5] does not shift the layer: its rect still starts at 0, 0 as
        // written.
        Assert.Equal(new Rect(0, 0, 320, 1136), door.WorldRect);
        // The view's image is the picture on the layer that "image" names, and it is bound even
        // though that layer starts inactive.
        Assert.Same(enemy.Get<Picture>(), view._img);
        Assert.False(enemy.ActiveSelf);
        // The last two of eight colour digits are the alpha: 80 in hexadecimal is 128, so 128 /
        // 255, about 0.5. Six digits, as on the Back layer, give an opaque colour.
        Assert.Equal(new Color(1, 1, 1, 128 / 255f), door.Require<Picture>().Color);
        Assert.Equal(Color.FromRgb(0x102030), effect.Children[0].Require<Picture>().Color);

        // The door's last key, -320 at time 1, equals its width, so it ends just outside the left
        // edge with its size unchanged. The enemy's single key at time 0 switches the layer on
        // without moving it.
        _app.Run(view.Play("Open"));
        Layout.Update();
        Assert.Equal(new Rect(-320, 0, 320, 1136), door.WorldRect);
        Assert.True(enemy.ActiveSelf);
        Assert.Equal(new Rect(80, 100, 480, 600), enemy.WorldRect);
    }

    [Fact]
    public void Each_view_name_makes_its_own_view_and_the_plain_one_has_no_image()
    {
        // The text starts with a comma because it continues an object already opened by "view";
        // each use adds the closing brace itself.
        const string Layers = """, "layers": [{"name": "Enemy"}]""";
        var parent = Scenes.Current.AddChild(new Widget("Screen").Fill().With(new UiCanvas()));

        Assert.NotNull(Read("""{"view": "GameOverBg", "image": "Enemy" """ + Layers + "}").Instantiate(parent).Get<GameOverPopupBgAnim>()?._img);
        // The layer is called Enemy here too, but without an "image" entry its name alone binds
        // nothing.
        Assert.Null(Read("""{"view": "Hideable" """ + Layers + "}").Instantiate(parent).Require<HideableEffectView>()._img);
        var simple = Read("""{"view": "Simple" """ + Layers + "}").Instantiate(parent);
        // Require could also be met by a class derived from the plain view, so the exact type is
        // compared.
        Assert.Equal(typeof(SimpleAnimationView), simple.Require<SimpleAnimationView>().GetType());
    }
}
