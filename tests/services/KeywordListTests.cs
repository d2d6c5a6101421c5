/*
 * Scans the game's source for parameter and word lookups and checks each keyword against the
 * matching list in MasterKeywords.
 */
using System.Text.RegularExpressions;

namespace Vorlane.Tests;

public sealed partial class KeywordListTests
{
    [Fact]
    public void Every_keyword_named_in_the_code_is_one_the_content_check_asks_for()
    {
        var named = Directory.EnumerateFiles(Repository.PathOf("src/Game"), "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => KeywordCall().Matches(File.ReadAllText(file)).Select(match => (match.Groups[1].Value, match.Groups[2].Value)))
            .Distinct()
            .ToList();

        // Assert.All passes on an empty list, so a pattern that matched nothing would otherwise go
        // unnoticed.
        Assert.NotEmpty(named);
        Assert.All(named, call => Assert.Contains(call.Item2, call.Item1 == "GetParam" ? MasterKeywords.Parameters : MasterKeywords.Words));
    }

    /// <summary>
    /// Finds keywords written as literals, not those passed in variables.
    /// </summary>
    [GeneratedRegex("""(GetParam|GetWord)\("([a-zA-Z0-9_]+)"\)""")]
    private static partial Regex KeywordCall();
}
