/*
 * Tests Resources, which finds an asset by a path without extension and by the type asked for,
 * searching a list of sources. The constructor registers an empty in-memory source before each
 * test; tests then fill it, add folders or further sources, and check what Load returns and what
 * _app has logged. Three outcomes are kept apart: a missing resource is null with no log line, an
 * unreadable one is null with a single warning, and a type that has no reader is logged as an
 * error.
 */
using System.Runtime.CompilerServices;
using System.Text;

namespace Vorlane.Tests;

public sealed class ResourceTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the app exists by the time a source
    /// is added. Its LogLines hold the warnings the tests look for.
    /// </summary>
    private readonly TestApp _app = new();
    private readonly MemorySource _files = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so each one starts with its own empty _files and
    /// its own app.
    /// </summary>
    public ResourceTests() => Resources.AddSource(_files);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Each_type_is_read_from_its_files_in_a_folder()
    {
        var folder = _app.Data["Resources"];
        Write(folder, "Sprites/Tool/016.png", Png.Encode(new Image(4, 2)));
        Write(folder, "Json/Map/10010.json", "{\"map\":1}"u8.ToArray());
        // The text is written with a UTF-8 byte order mark, which must not show up in the loaded
        // Text.
        Write(folder, "Text/terms.txt", Encoding.UTF8.GetPreamble().Concat("利用規約"u8.ToArray()).ToArray());
        Write(folder, "Sounds/SE/se_tap.wav", AudioFixtures.Wav(1, 8000, 1, 16, [0, 0.5f]));
        Write(folder, "Sounds/BGM/bgm_title.ogg", File.ReadAllBytes(AudioFixtures.Tone));
        Write(folder, "Movie/Prologue.avi", VideoFixtures.Avi(30, "MJPG", VideoFixtures.Jpeg(8, 8)));
        Resources.AddSource(new FolderSource(folder));

        var texture = Resources.Load<Texture>("Sprites/Tool/016")!;
        var sprite = Resources.Load<Sprite>("Sprites/Tool/016")!;
        Assert.Equal((4, 2, "016"), (texture.Width, texture.Height, texture.Name));
        // The sprite must share the texture already loaded from the same path, not decode the
        // picture a second time.
        Assert.Same(texture, sprite.Texture);
        // With no sheet beside the picture, the sprite covers all of it, with its pivot in the
        // centre and one pixel per unit.
        Assert.Equal(("016", new Rect(0, 0, 4, 2), new Vector2(0.5f), 1f),
            (sprite.Name, sprite.Source, sprite.Pivot, sprite.PixelsPerUnit));
        Assert.Equal("{\"map\":1}", Resources.Load<TextAsset>("Json/Map/10010")!.Text);
        Assert.Equal("利用規約", Resources.Load<TextAsset>("Text/terms")!.Text);
        var tap = Resources.Load<AudioClip>("Sounds/SE/se_tap")!;
        Assert.Equal(("se_tap", 2L), (tap.Name, tap.Frames));
        Assert.Equal(22050, Resources.Load<AudioClip>("Sounds/BGM/bgm_title")!.SampleRate);
        Assert.Equal("Prologue", Resources.Load<VideoClip>("Movie/Prologue")!.Name);
    }

    [Fact]
    public void A_sheet_cuts_its_picture_into_named_sprites_in_order()
    {
        _files.Add("Sprites/Map/Map01.png", Png.Encode(new Image(64, 32)));
        // The values at the top are defaults for the sprites: lamp takes 16 pixels per unit and
        // the pivot (0.5, 0), while panel overrides both. The name lamp appears twice on purpose,
        // to show which one a lookup by name returns.
        _files.Add("Sprites/Map/Map01.sheet.json", """
            {
              "pixelsPerUnit": 16, "pivot": [0.5, 0], "filter": "linear",
              "sprites": [
                { "name": "lamp", "rect": [0, 0, 16, 32] },
                { "name": "panel", "rect": [16, 0, 32, 16], "pivot": [0, 1], "border": [4, 3, 2, 1], "pixelsPerUnit": 1 },
                { "name": "lamp", "rect": [48, 0, 16, 16] }
              ]
            }
            """u8.ToArray());

        var sprites = Resources.LoadSprites("Sprites/Map/Map01")!;

        Assert.Equal(["lamp", "panel", "lamp"], sprites.Select(s => s.Name));
        Assert.Equal((new Rect(0, 0, 16, 32), new Vector2(0.5f, 0), 16f, default(Insets)),
            (sprites[0].Source, sprites[0].Pivot, sprites[0].PixelsPerUnit, sprites[0].Border));
        Assert.Equal((new Rect(16, 0, 32, 16), new Vector2(0, 1), 1f, new Insets(4, 3, 2, 1)),
            (sprites[1].Source, sprites[1].Pivot, sprites[1].PixelsPerUnit, sprites[1].Border));
        // Of two sprites with the same name, the first in the sheet wins. Load of a Sprite without
        // a name also gives the first, and a name the sheet lacks gives null.
        Assert.Same(sprites[0], Resources.LoadSprite("Sprites/Map/Map01", "lamp"));
        Assert.Same(sprites[0], Resources.Load<Sprite>("Sprites/Map/Map01"));
        Assert.Null(Resources.LoadSprite("Sprites/Map/Map01", "door"));
        var texture = Resources.Load<Texture>("Sprites/Map/Map01")!;
        Assert.All(sprites, sprite => Assert.Same(texture, sprite.Texture));
        // The filter is given in the sheet but belongs to the texture, which all the sprites
        // share.
        Assert.Equal(TextureFilter.Linear, texture.Filter);
    }

    [Fact]
    public void A_missing_resource_is_null_and_quiet()
    {
        Assert.Null(Resources.Load<Texture>("Sprites/none"));
        Assert.Null(Resources.Load<Sprite>("Sprites/none"));
        Assert.Null(Resources.LoadSprites("Sprites/none"));
        Assert.Null(Resources.LoadSprite("Sprites/none", "x"));
        Assert.Null(Resources.Load<AudioClip>("Sounds/none"));
        Assert.Null(Resources.Load<Template>("Prefabs/none"));
        Assert.Empty(_app.LogLines);
    }

    [Theory]
    [InlineData("Broken.png", "not a PNG file", "Texture")]
    [InlineData("Broken.wav", "not a WAV file", "AudioClip")]
    [InlineData("Broken.avi", "not an AVI file", "VideoClip")]
    [InlineData("Broken.sheet.json", "sprite sheet cannot be read", "Sprite")]
    [InlineData("Broken.sheet.json", "rect", "Sprite", """{ "sprites": [{ "name": "x", "rect": [0, 0, 9, 9] }] }""")]
    [InlineData("Broken.sheet.json", "pivto", "Sprite", """{ "pivto": [0, 0] }""")]
    [InlineData("Broken.sheet.json", "'name'", "Sprite", """{ "sprites": [{ "rect": [0, 0, 1, 1] }] }""")]
    public void An_unreadable_resource_is_null_with_a_warning(string file, string reason, string type, string content = "garbage")
    {
        // A sheet needs a readable picture beside it; otherwise the warning could be about the
        // picture and not the sheet. The picture is 2 by 2, so the 9 by 9 rect in one of the cases
        // reaches outside it.
        if (file.EndsWith(".sheet.json", StringComparison.Ordinal))
        {
            _files.Add("Broken.png", Png.Encode(new Image(2, 2)));
        }

        _files.Add(file, Encoding.UTF8.GetBytes(content));

        // The sheet cases ask for a Sprite, the type whose loading reads the sheet.
        object? loaded = type switch
        {
            "Texture" => Resources.Load<Texture>("Broken"),
            "AudioClip" => Resources.Load<AudioClip>("Broken"),
            "VideoClip" => Resources.Load<VideoClip>("Broken"),
            _ => Resources.Load<Sprite>("Broken"),
        };

        Assert.Null(loaded);
        // Exactly one line is allowed, so a fault must not be reported again by a further step of
        // the same load. Passing the warning as the message shows its text when the reason is not
        // in it.
        var warning = Assert.Single(_app.LogLines);
        Assert.Contains("'Broken' cannot be read", warning);
        Assert.True(warning.Contains(reason, StringComparison.Ordinal), warning);
    }

    [Theory]
    [InlineData("../secret")]
    [InlineData("Sprites/../../secret")]
    [InlineData("/tmp/secret")]
    [InlineData("C:secret")]
    [InlineData("Sprites\\..\\..\\secret")]
    public void A_folder_source_refuses_paths_that_could_leave_it(string path)
    {
        var root = _app.Data["Resources/Inner"];
        Directory.CreateDirectory(root);
        // Real files lie outside the root, so null cannot simply mean that nothing was there: from
        // Resources/Inner, the path ../secret would reach Resources/secret.txt.
        File.WriteAllText(_app.Data["Resources/secret.txt"], "no");
        File.WriteAllText(_app.Data["secret.txt"], "no");
        Resources.AddSource(new FolderSource(root));

        Assert.Null(Resources.Load<TextAsset>(path));
        // The warning tells a refused path from a missing file, which is null without any log
        // line.
        Assert.Contains("refused", Assert.Single(_app.LogLines));
    }

    [Fact]
    public void Sources_are_read_in_their_order_and_can_be_named_or_removed()
    {
        var pack = new MemorySource().Add("Json/a.json", "pack"u8.ToArray());
        var late = new MemorySource().Add("Json/a.json", "late"u8.ToArray()).Add("Json/b.txt", "only late"u8.ToArray());
        _files.Add("Json/a.json", "built in"u8.ToArray());
        Resources.AddSource(late);
        // The search order is now pack, _files, late: the constructor added _files, late went
        // behind it and pack went to the front.
        Resources.AddSource(pack, first: true);

        Assert.Equal("pack", Resources.Load<TextAsset>("Json/a")!.Text);
        Assert.Equal("only late", Resources.Load<TextAsset>("Json/b")!.Text);
        Assert.Equal("built in", Resources.Load<TextAsset>("Json/a", from: _files)!.Text);
        // Naming a source limits the search to it, so b is null here although late holds it.
        Assert.Null(Resources.Load<TextAsset>("Json/b", from: pack));

        Resources.RemoveSource(pack);
        // Json/a was loaded from pack before, so this also shows that a removed source's asset is
        // not served from the cache. _files comes next in order, ahead of late.
        Assert.Equal("built in", Resources.Load<TextAsset>("Json/a")!.Text);
    }

    [Fact]
    public void A_resource_is_read_once_while_held_and_released_when_nothing_holds_it()
    {
        _files.Add("Held.txt", "held"u8.ToArray()).Add("Dropped.txt", "dropped"u8.ToArray());
        var held = Resources.Load<TextAsset>("Held");
        // Only a weak reference comes back, so from here on the cache alone keeps this asset
        // alive.
        var dropped = WeakLoad("Dropped");

        Assert.Same(held, Resources.Load<TextAsset>("Held"));
        Assert.True(dropped.IsAlive, "the cache keeps what was loaded until it is told to unload");

        // The count is 1 because Dropped is let go while the local variable still holds Held.
        Assert.Equal(1, Resources.UnloadUnused());

        Assert.False(dropped.IsAlive);
        Assert.Same(held, Resources.Load<TextAsset>("Held"));
        // An unloaded asset is not lost: the next Load reads it from its source again.
        Assert.Equal("dropped", Resources.Load<TextAsset>("Dropped")!.Text);
        // Keeps held reachable up to this point, so that the collector cannot take it earlier in
        // the test.
        GC.KeepAlive(held);
    }

    [Fact]
    public void A_template_is_a_registered_layout_function()
    {
        Resources.Register("BuildIn/Prefabs/Popup/CommonPopup", () => new Node("CommonPopup").Containing(new Node("Title")));

        // The template is found although _files is named as the source and holds no such file:
        // registered functions are not bound to a source.
        var template = Resources.Load<Template>("BuildIn/Prefabs/Popup/CommonPopup", from: _files)!;
        var first = template.Instantiate(Scenes.Current);
        var second = template.Instantiate(Scenes.Current);

        Assert.NotSame(first, second);
        // The second instance is checked down to its child, since a layout that handed out its
        // nodes only once would leave it incomplete.
        Assert.Equal(("CommonPopup", "Title"), (second.Name, second.Children[0].Name));
    }

    [Fact]
    public void A_type_without_a_reader_is_a_fault_in_the_program()
    {
        // The file exists, so the failure comes from the type asked for and not from a missing
        // resource.
        _files.Add("Fonts/main.ttf", [0]);

        Assert.Null(Resources.Load<Image>("Fonts/main"));
        _app.ExpectError("type Image cannot be loaded");
    }

    /// <summary>
    /// Must not be inlined: the strong reference would then live in the caller's frame, where it
    /// could keep the asset alive and make the unload test fail.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference WeakLoad(string path) => new(Resources.Load<TextAsset>(path));

    /// <summary>
    /// WriteAllBytes does not create folders, so the file's folder is made first; CreateDirectory
    /// does nothing if it is already there.
    /// </summary>
    private static void Write(string root, string file, byte[] bytes)
    {
        var path = Path.Join(root, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, bytes);
    }
}
