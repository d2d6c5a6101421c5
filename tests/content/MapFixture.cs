namespace Vorlane.Tests;

/// <summary>
/// The repository's content, with two small rooms of our own that pass the check:
/// 90001 with a door to 90002 and a notice to read, and 90002 with a door back. A test breaks one thing in them.
/// </summary>
public sealed class MapFixture : IDisposable
{
    public const string Room = "maps/90001/90001.tmj";
    public const string Objects = "maps/90001/map_object.csv";
    public const string Events = "maps/90001/map_event.csv";
    public const string Script = "maps/90001/scenario.csv";

    private readonly TempFolder _folder = new();

    public MapFixture()
    {
        RepositoryContent.CopyTo(_folder, "");

        // These rooms are downloaded, so their tileset picture comes from the packs.
        _folder.CopyIn(Repository.PathOf("content/buildin/Sprites/Map"), "packs/Sprites/Map");

        // The shipped rooms' puzzles, whose templates and pictures are downloaded.
        foreach (var puzzles in new[] { "packs/Prefabs/Question", "packs/Sprites/Question" })
        {
            _folder.CopyIn(Repository.PathOf($"content/{puzzles}"), puzzles);
        }

        InsertRows("master/ingame/map.csv", "90001,90001,9000,掲示板の部屋,none,0,0,0,0,none", "90002,90002,9000,奥の部屋,none,0,0,0,0,none");
        Append("master/ingame/text.csv", "90001,90001,0,0,掲示板に貼り紙がある。\n");
        Write(Room, MapJson(exitId: 1, withNotice: true));
        Write(Objects, """
            id,obj_type,obj_id,before_anim,after_anim,before_event_id,after_event_id,val01,val02,val03,val04,val05,map_id
            1,Exit,1,door_open,,0,0,90002,1,0,0,,90001
            2,Item,1,look,,0,1,Flavor,90001,0,,,90001

            """);
        Write(Events, """
            id,ev_type,ev_id,priority,flag_id,flag_phase,flag_cnd,player_dir,player_state,cmd_id,val01,val02,val03,val04,val05,map_id
            1,Item,1,1,1001,0,equal,None,None,5,,,,,,90001

            """);
        Write(Script, """
            id,cmd_id,cmd,priority,val01,val02,val03,val04,val05,val06,val07,val08,map_id
            1,5,Panel,1,Msg,90001,0,,,,,,90001
            2,5,Next,2,1001,1,false,,,,,,90001
            3,5,ToolAdd,3,1,false,,,,,,,90001

            """);
        Write("maps/90002/90002.tmj", MapJson(exitId: 1, withNotice: false));
        Write("maps/90002/map_object.csv", """
            id,obj_type,obj_id,before_anim,after_anim,before_event_id,after_event_id,val01,val02,val03,val04,val05,map_id
            1,Exit,1,door_open,,0,0,90001,1,0,0,,90002

            """);
        Write("maps/90002/map_event.csv", "id,ev_type,ev_id,priority,flag_id,flag_phase,flag_cnd,player_dir,player_state,cmd_id,val01,val02,val03,val04,val05,map_id\n");
        Write("maps/90002/scenario.csv", "id,cmd_id,cmd,priority,val01,val02,val03,val04,val05,val06,val07,val08,map_id\n");
    }

    public string Folder => _folder.Path;

    public string this[string relative] => _folder[relative];

    public void Write(string relative, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(_folder[relative])!);
        File.WriteAllText(_folder[relative], text.ReplaceLineEndings("\n"));
    }

    /// <summary>Copies folders of the repository's packs in, which the fixture leaves out.</summary>
    public void CopyPacks(params string[] folders)
    {
        foreach (var folder in folders)
        {
            _folder.CopyIn(Repository.PathOf($"content/packs/{folder}"), $"packs/{folder}");
        }
    }

    /// <summary>Replaces the one place of a text in a file, which must be there.</summary>
    public void Change(string relative, string from, string to)
    {
        var text = File.ReadAllText(_folder[relative]);
        Assert.Contains(from, text, StringComparison.Ordinal);
        File.WriteAllText(_folder[relative], text.Replace(from, to, StringComparison.Ordinal));
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// A room of the station's tiles, walled round and without a door, and these objects (the editor's JSON objects, joined
    /// by commas) on its object layer.
    /// </summary>
    public static string RoomMap(int width, int height, string objects)
    {
        var floor = new List<int>();
        var block = new List<int>();
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var wall = row == 0 || column == 0 || row == height - 1 || column == width - 1;
                floor.Add(wall ? 21 : 8);
                block.Add(wall ? 1 : 0);
            }
        }

        return $$"""
            {"type":"map","orientation":"orthogonal","width":{{width}},"height":{{height}},"tilewidth":16,"tileheight":16,"infinite":false,
             "tilesets":[{"firstgid":1,"source":"../tilesets/station_tiles.tsj"}],
             "layers":[
              {"id":1,"name":"Floor","type":"tilelayer","width":{{width}},"height":{{height}},"data":[{{string.Join(',', floor)}}]},
              {"id":2,"name":"Objects","type":"objectgroup","objects":[{{objects}}]},
              {"id":3,"name":"Block","type":"tilelayer","width":{{width}},"height":{{height}},"visible":false,"data":[{{string.Join(',', block)}}]}]}
            """;
    }

    /// <summary>An object of the editor at a cell, with integer, text and boolean properties given as name=value.</summary>
    public static string Object(int id, string type, int column, int row, int width = 1, int height = 1, params string[] properties)
    {
        var props = properties.Select(property => property.Split('=')).Select(pair =>
            int.TryParse(pair[1], out var number) ? $$"""{"name":"{{pair[0]}}","type":"int","value":{{number}}}"""
            : bool.TryParse(pair[1], out var flag) ? $$"""{"name":"{{pair[0]}}","type":"bool","value":{{(flag ? "true" : "false")}}}"""
            : $$"""{"name":"{{pair[0]}}","type":"string","value":"{{pair[1]}}"}""");
        return $$"""{"id":{{id}},"type":"{{type}}","x":{{column * 16}},"y":{{row * 16}},"width":{{width * 16}},"height":{{height * 16}},"properties":[{{string.Join(',', props)}}]}""";
    }

    // A room of 5 x 5 cells walled round, its door in the middle of the top wall and the notice left of it.
    private static string MapJson(int exitId, bool withNotice)
    {
        var block = "1,1,0,1,1, 1,0,0,0,1, 1,0,0,0,1, 1,0,0,0,1, 1,1,1,1,1";
        var notice = withNotice
            ? """, {"id":2,"type":"ItemObject","x":16,"y":16,"width":16,"height":16,"properties":[{"name":"ObjectId","type":"int","value":1}]}"""
            : "";
        return $$"""
            {"type":"map","orientation":"orthogonal","width":5,"height":5,"tilewidth":16,"tileheight":16,"infinite":false,
             "tilesets":[{"firstgid":1,"source":"../tilesets/station_tiles.tsj"}],
             "layers":[
              {"id":1,"name":"Floor","type":"tilelayer","width":5,"height":5,"data":[21,21,21,21,21, 21,8,8,8,21, 21,8,8,8,21, 21,8,8,8,21, 21,21,21,21,21]},
              {"id":2,"name":"Objects","type":"objectgroup","objects":[
               {"id":1,"type":"ExitObject","x":32,"y":0,"width":16,"height":16,"properties":[{"name":"ObjectId","type":"int","value":{{exitId}}},{"name":"SpawnY","type":"float","value":-1}]}{{notice}}]},
              {"id":3,"name":"Block","type":"tilelayer","width":5,"height":5,"visible":false,"data":[{{block}}]}]}
            """;
    }

    private void Append(string relative, string text) => File.AppendAllText(_folder[relative], text);

    // Rows of a table go where their ids keep the order, among the shipped rows that may have higher ids.
    private void InsertRows(string relative, params string[] rows)
    {
        var lines = File.ReadAllLines(_folder[relative]).ToList();
        foreach (var row in rows)
        {
            var id = long.Parse(row[..row.IndexOf(',', StringComparison.Ordinal)], System.Globalization.CultureInfo.InvariantCulture);
            var at = lines.FindIndex(1, line => long.TryParse(line.Split(',')[0], System.Globalization.CultureInfo.InvariantCulture, out var other) && other > id);
            lines.Insert(at < 0 ? lines.Count : at, row);
        }

        File.WriteAllText(_folder[relative], string.Join('\n', lines) + "\n");
    }
}
