/*
 * Tests two answer views by real taps and typed input. The detail view binds command ids to
 * buttons by name and tells the id of the button tapped; the input view compares the typed text
 * with the answer and tells whether it fits. Each test lays its parts out in rows on a scene
 * layer, subscribes before the first tap and collects what it is told in a list.
 */
using TileMapGame;
using static Vorlane.Tests.WidgetPointer;

namespace Vorlane.Tests;

public sealed class AnswerCompanionTests : IDisposable
{
    private readonly TestApp _app = new();

    public AnswerCompanionTests() => GlobalUiFixture.AddTapSound();

    public void Dispose() => _app.Dispose();

    // Each part on a row of its own, from the bottom of the screen up.
    private static Widget Row(int row, Widget part) =>
        part.At(Vector2.Zero, new Vector2(400, ThemeSizes.ButtonHeight), new Vector2(120, 200 + row * 150));

    /// <summary>
    /// The widget's name matters: SetBtnEvent pairs its names with the buttons through it.
    /// </summary>
    private static Widget Button(int row, string name, out BaseButton button)
    {
        var widget = Row(row, Theme.PrimaryButton(out _, name));
        widget.Name = name;
        button = widget.Add(new BaseButton());
        return widget;
    }

    [Fact]
    public void The_detail_view_tells_the_command_id_of_each_named_button_it_binds()
    {
        var panel = new Widget("Panel").Fill().Containing(Button(0, "north", out var north), Button(1, "south", out var south),
                Button(2, "roof", out var roof))
            .With(new QuestionDetailView { _detailBtns = [north, south, roof] }, out var view);
        Layer(UiLayers.Scene, panel);
        var told = new List<int>();
        view.OnClickDetailBtnCB.Subscribe(told.Add);

        // Places are bound while there are buttons and both lists reach; a name without a button binds nothing.
        view.SetBtnEvent(["south", "cellar", "north", "roof"], ["12", "13", "11"]);
        // South takes 12 and north 11; cellar uses up 13 without a button, and roof is the fourth
        // name with no fourth id. Tapping roof, north and south thus tells 11 and then 12.
        foreach (var widget in new[] { roof.Btn.Widget, north.Btn.Widget, south.Btn.Widget })
        {
            _app.TapOn(widget);
        }

        Assert.Equal([11, 12], told);
    }

    [Fact]
    public void The_answer_field_tells_whether_the_text_typed_is_the_answer_and_hiding_clears_it_and_ends_the_telling()
    {
        var panel = new Widget("Panel").Fill().Containing(Row(1, Theme.TextInput(out var field)), Button(0, "answer", out var answer))
            .With(new InputVM { _answerBtn = answer, _input = field }, out var vm);
        Layer(UiLayers.Scene, panel);
        // The view is set up with its model first and given the answer afterwards.
        _app.Run(vm.Init(new InputModel()));
        vm.Init("0427");
        var told = new List<string>();
        // The second handler runs when the stream completes, so "end" records that hiding closes
        // it.
        vm.OnResult.Subscribe(result => told.Add(result ? "right" : "wrong"), _ => told.Add("end"));

        // "427" is wrong although it equals 0427 as a number: the answer is compared as text,
        // leading zero included.
        foreach (var typed in new[] { "427", "0427" })
        {
            // The tap gives the field the focus before the text event is posted. Clearing it keeps
            // the second try from being added to the first.
            _app.TapOn(field.Widget);
            field.Text = "";
            Input.Post(new InputEvent(InputEventKind.Text, Text: typed));
            _app.Step();
            _app.TapOn(answer.Btn.Widget);
        }

        vm.Hide();
        Assert.Equal(["wrong", "right", "end"], told);
        // Hiding has to empty the field as well as switch the panel off, so no earlier attempt is
        // left in it.
        Assert.Equal(("", false), (field.Text, panel.ActiveSelf));
    }
}
