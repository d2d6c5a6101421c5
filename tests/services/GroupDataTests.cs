/*
 * Covers the data shared between sibling apps in both directions: the achievement read from the
 * sibling, and the ending flags published for it. CheckGroupData reads the sibling's shared value
 * and stores a latch, which IsVorlane0Vorige then reports. Restarts tell stored state from state
 * held in memory.
 */
namespace Vorlane.Tests;

public sealed class GroupDataTests : IDisposable
{
    private readonly ServiceApp _app = new();

    public void Dispose() => _app.Dispose();

    private static string Sibling => GlobalConst.Id.Vorlane0BundleId;

    /// <summary>
    /// The null case installs the sibling's folder without a shared value. Reading after a restart
    /// shows that the latch was stored.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("0", false)]
    [InlineData("true", false)]
    [InlineData(null, false)]
    public void The_sibling_s_achievement_is_latched_only_when_it_reads_exactly_one(string? shared, bool latched)
    {
        SiblingShares(shared);

        GroupDataService.I.CheckGroupData();

        _app.Restart();
        Assert.Equal(latched, GroupDataService.I.IsVorlane0Vorige());
    }

    [Fact]
    public void A_latched_achievement_stays_after_the_sibling_is_removed()
    {
        SiblingShares("1");
        GroupDataService.I.CheckGroupData();

        Directory.Delete(_app.Data[$"shared/{Sibling}"], recursive: true);
        GroupDataService.I.CheckGroupData();

        Assert.True(GroupDataService.I.IsVorlane0Vorige());
    }

    /// <summary>
    /// The question itself creates a row in memory, which the restart drops. Once CheckGroupData
    /// follows the question, the same row outlives a restart.
    /// </summary>
    [Fact]
    public void Asking_before_the_first_check_leaves_an_unsaved_latch_that_the_check_stores()
    {
        Assert.False(GroupDataService.I.IsVorlane0Vorige());
        Assert.Single(GroupDataService.I.PlayerGroupDatas);
        _app.Restart();
        Assert.Empty(GroupDataService.I.PlayerGroupDatas);

        GroupDataService.I.IsVorlane0Vorige();
        GroupDataService.I.CheckGroupData();
        _app.Restart();
        Assert.Single(GroupDataService.I.PlayerGroupDatas);
    }

    /// <summary>
    /// A flag set to false reads "0", which differs from the empty text of a flag never set.
    /// </summary>
    [Fact]
    public void A_reached_ending_is_published_under_its_number()
    {
        GroupDataService.I.SetEDFlag(2, true);
        GroupDataService.I.SetEDFlag(7, false);

        Assert.Equal(("1", "0", ""), (GroupDataService.I.GetEDFlag(2), GroupDataService.I.GetEDFlag(7), GroupDataService.I.GetEDFlag(3)));
        Assert.Equal("1", GroupDataService.I.GetDataVorlone4("vorlane4_2"));
    }

    /// <summary>Installs the sibling app, sharing the value when one is given, as the desktop's shared store keeps it.</summary>
    private void SiblingShares(string? value)
    {
        var folder = Directory.CreateDirectory(_app.Data[$"shared/{Sibling}"]).FullName;
        if (value is not null)
        {
            // With two dollar signs, single braces are plain JSON and double braces insert values.
            // The value is written in quotes, so "1" and "true" arrive as JSON strings.
            File.WriteAllText(Path.Join(folder, $"{GlobalConst.Id.AppGroups}.json"), $$"""{ "{{GroupDataService.VORLANE0_VORIGE_KEY}}": "{{value}}" }""");
        }
    }
}
