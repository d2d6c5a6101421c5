using TileMapGame;

namespace Vorlane.Tests;

/// <summary>The readers of the documents that packs carry, given one whose text is no UTF-8.</summary>
public sealed class BrokenTextDocumentTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    public static readonly TheoryData<string> Readers = ["actor", "monster", "effect", "puzzle"];

    [Theory]
    [MemberData(nameof(Readers))]
    public void A_document_with_a_byte_that_is_no_UTF_8_in_a_name_is_refused_as_malformed(string reader)
    {
        // The parser lets the byte through; only reading the name would find it.
        byte[] broken = [.. "a"u8, 0xC3, 0x28];
        byte[] document =
        [
            .. "{\"sheet\": \"a\", \"states\": {\""u8, .. broken, .. "\": {\"frames\": [0]}}, \"kind\": \""u8, .. broken,
            .. "\", \"view\": \""u8, .. broken, .. "\", \"type\": \""u8, .. broken, .. "\"}"u8,
        ];
        Func<Template> read = reader switch
        {
            "actor" => () => CharaTemplateReader.Read("broken", document),
            "monster" => () => EnemyTemplateReader.Read("broken", document),
            "effect" => () => EffectTemplateReader.Read("broken", document),
            _ => () => QuestionTemplateReader.Read("broken", document),
        };

        Assert.Contains("not JSON", Assert.Throws<FormatException>(() => read()).Message, StringComparison.Ordinal);
    }
}
