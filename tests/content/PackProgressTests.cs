/*
 * Checks the figures shown to the player during a download: how bytes become megabytes, and what
 * the progress bar writes and fills.
 */
using NQAssetBundle;

namespace Vorlane.Tests;

public sealed class PackProgressTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    /// <summary>
    /// A megabyte is 1,048,576 bytes. 5,242,879 bytes are one short of 5 MB and floor to 4.99,
    /// while 10 bytes floor to 0 and are raised to 0.01.
    /// </summary>
    [Theory]
    [InlineData(0, 0.01f)]
    [InlineData(10, 0.01f)]
    [InlineData(1_572_864, 1.5f)]
    [InlineData(5_242_879, 4.99f)]
    [InlineData(2_621_440, 2.5f)]
    public void A_download_is_sized_in_megabytes_floored_to_hundredths_and_never_below_one_hundredth(long bytes, float megabytes) =>
        Assert.Equal(megabytes, NQAssetBundleManager.ToMegabytes(bytes));

    [Fact]
    public void The_bar_tells_packs_done_of_all_the_part_done_and_the_whole_size()
    {
        ProgressBar.Register();
        var bar = Resources.Load<Template>(NQAssetBundleDownloadManager.PROGRESS_BAR_PATH)!.Instantiate(Scenes.Current).Require<ProgressBar>();

        bar.Show(2.5f, isBg: false);
        bar.SetProgress(1, 3);

        Assert.Equal("1/3\u300033.3\uff05\u30002.5MB", bar._countText!.Text);
        Assert.Equal(1 / 3f, bar._fillImage!.FillAmount);
        Assert.True(bar._bar.IsActive);
        Assert.False(bar._bg.IsActive);
    }
}
