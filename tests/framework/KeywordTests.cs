/*
 * Checks keyword lookups over the master caches: rows go into the Parameter and Word caches of
 * GM.M.OutGame and come back through ParamService and WordService. A test must fill a cache before
 * its first lookup, because WordService keeps answering from what it gathered then until Init is
 * called.
 */
using NQ.Database;

namespace Vorlane.Tests;

public sealed class KeywordTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_missing_keyword_reads_as_nothing_and_a_repeated_one_takes_the_last_row()
    {
        GM.M.OutGame.Parameter.Cache.AddRange([
            new ParameterDTO { Id = 1, Keyword = "se_volume", Number = 0.5f },
            new ParameterDTO { Id = 2, Keyword = "se_volume", Number = 0.8f }]);
        GM.M.OutGame.Word.Cache.AddRange([
            new WordDTO { Id = 1, Keyword = "terms_url", Text = "https://example.com/a" },
            new WordDTO { Id = 2, Keyword = "terms_url", Text = "https://example.com/b" }]);

        Assert.Equal(0.8f, ParamService.GetParam("se_volume"));
        Assert.Equal(0, ParamService.GetParam("use_asset_bundle"));
        Assert.Equal("https://example.com/b", WordService.GetWord("terms_url"));
        Assert.Equal("", WordService.GetWord("share_text"));
        Assert.False(WordService.ContainsKey("popup_confirm_level_select_2_desc"));
    }

    [Fact]
    public void The_dictionaries_follow_the_masters_only_after_they_are_dropped()
    {
        GM.M.OutGame.Word.Cache.Add(new WordDTO { Id = 1, Keyword = "chara_name", Text = "れんじ" });
        Assert.Equal("れんじ", WordService.GetWord("chara_name"));

        GM.M.OutGame.Word.Cache[0].Text = "かなめ";
        Assert.Equal("れんじ", WordService.GetWord("chara_name"));

        // Init drops the dictionary, and the next GetWord gathers the words again from the cache
        // rows. Without it the lookup would go on answering れんじ.
        WordService.I.Init();
        Assert.Equal("かなめ", WordService.GetWord("chara_name"));
    }
}
