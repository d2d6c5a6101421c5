/*
 * Checks the MultiImage puzzle's parts without playing it. Read feeds a scenario row to the model,
 * where a malformed number throws during reading, while lists of unequal length read well and fail
 * only in ValidateValues. The second class makes the fixture's view from its template and sets a
 * dial's image directly. Both need a ServiceApp alive for the length of the test.
 */
using NQ.Database;
using TileMapGame;

namespace Vorlane.Tests;

/// <summary>How a MultiImage row is read and judged playable, before any view is made.</summary>
public sealed class MultiImageRowTests : IDisposable
{
    private readonly ServiceApp _app = new();

    /// <summary>
    /// The flags sit in a shared service, so each test starts by clearing them; xUnit makes a new
    /// instance for each test.
    /// </summary>
    public MultiImageRowTests() => FlagService.I.Clear();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// The defaults form a playable row, so a test changes only the columns it is about. Val01 to
    /// Val08 follow the order in which PuzzleRoom takes its columns.
    /// </summary>
    private static QuestionMultiImageModel Read(string names = "dialA,dialB", string flags = "1,2", string correct = "1,2", string images = "3",
        string desc = "0", string cmdId = "40")
    {
        var model = new QuestionMultiImageModel();
        model.SetData(new ScenarioDTO
        {
            Cmd = "Question",
            Val01 = "MultiImage",
            Val02 = desc,
            Val03 = DialPuzzle.Name,
            Val04 = names,
            Val05 = flags,
            Val06 = correct,
            Val07 = images,
            Val08 = cmdId,
        });
        return model;
    }

    [Theory]
    [InlineData("dialA,dialB", "1,2", "1,2", true)]
    [InlineData("dialA", "1,2", "1,2", false)]
    [InlineData("dialA,dialB", "1", "1,2", false)]
    [InlineData("dialA,dialB", "1,2", "1", false)]
    public void A_row_is_playable_only_with_a_flag_and_a_correct_image_for_every_name(string names, string flags, string correct, bool isPlayable) =>
        Assert.Equal(isPlayable, Read(names, flags, correct).ValidateValues());

    /// <summary>
    /// Each case spoils one column. "1," fails on the empty part after the comma, and 4.5 is a
    /// number but not a whole one.
    /// </summary>
    [Theory]
    [InlineData("x", "1,2", "1,2", "3", "40")]
    [InlineData("0", "1,two", "1,2", "3", "40")]
    [InlineData("0", "1,2", "1,", "3", "40")]
    [InlineData("0", "1,2", "1,2", "", "40")]
    [InlineData("0", "1,2", "1,2", "3", "4.5")]
    public void A_number_that_is_no_whole_number_stops_the_reading(string desc, string flags, string correct, string images, string cmdId) =>
        Assert.Throws<FormatException>(() => Read(flags: flags, correct: correct, images: images, desc: desc, cmdId: cmdId));

    [Fact]
    public void The_description_is_the_text_of_its_id_or_nothing()
    {
        GM.M.InGame.Text.Cache.Add(new TextDTO { Id = 1, TextId = 20, Desc = "目盛りが並んでいる。" });
        Assert.Equal("目盛りが並んでいる。", Read(desc: "20").Desc);
        // No text has id 21, which gives an empty description and not an error.
        Assert.Equal("", Read(desc: "21").Desc);
    }
}

/// <summary>A dial of the fixture puzzle, made from its template, with four pictures.</summary>
public sealed class MultiImageBtnTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// Numbers out of range are clamped to the four pictures: 7 shows picture 3 and -1 shows
    /// picture 0. Tapping differs, as it wraps from the last image to the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(7, 3)]
    [InlineData(-1, 0)]
    public void A_dial_shows_the_picture_of_the_number_kept_within_its_pictures(int imageNumber, int shown)
    {
        // The template and its pictures must be in place before the prefab is created from them.
        DialPuzzle.Ship();
        var view = GL.CreatePrefab(GlobalConst.ResourceData.QuestionPath + DialPuzzle.Name, Scenes.Current, LoadType.AssetBundle)!;
        var dial = view.GetBelow<MultiImageBtn>().First();

        dial.SetImage(imageNumber);
        Assert.Equal(DialPuzzle.ImageOf(shown), dial._image.Sprite!.Name);
    }
}
