using TileMapGame.Tiled;

namespace TileMapGame;

/// <summary>
/// The templates that are data rather than code: maps under "Prefabs/Map/", actors under "Prefabs/Chara/", monsters
/// under "Prefabs/Enemy/", screen effects under "Prefabs/Effect/" and "Prefabs/GameOver/", and puzzles under
/// "Prefabs/Question/". Each is read from the store
/// of its load type once, and kept.
/// </summary>
public static class DataPrefabs
{
    private const string MapPrefix = "Prefabs/Map/";
    private const string CharaPrefix = "Prefabs/Chara/";
    private const string EnemyPrefix = "Prefabs/Enemy/";
    private const string EffectPrefix = "Prefabs/Effect/";
    private const string GameOverPrefix = "Prefabs/GameOver/";
    private const string QuestionPrefix = GlobalConst.ResourceData.QuestionPath;

    private static Dictionary<(string, LoadType), Template?> Cache => ProcessState.Get<Store>().Templates;

    /// <summary>Whether the path names a template of data.</summary>
    public static bool Handles(string path) =>
        path.StartsWith(MapPrefix, StringComparison.Ordinal)
        || path.StartsWith(CharaPrefix, StringComparison.Ordinal)
        || path.StartsWith(EnemyPrefix, StringComparison.Ordinal)
        || path.StartsWith(EffectPrefix, StringComparison.Ordinal)
        || path.StartsWith(GameOverPrefix, StringComparison.Ordinal)
        || path.StartsWith(QuestionPrefix, StringComparison.Ordinal);

    /// <summary>The template at the path, read the first time it is asked for; null when there is none or it is malformed.</summary>
    public static Template? Load(string path, LoadType loadType)
    {
        if (Cache.TryGetValue((path, loadType), out var cached))
        {
            return cached;
        }

        var template = Read(path, loadType);
        Cache[(path, loadType)] = template;
        return template;
    }

    private static Template? Read(string path, LoadType loadType)
    {
        if (GL.LoadTextAsset(path, loadType) is not { } text)
        {
            return null;
        }

        try
        {
            if (path.StartsWith(CharaPrefix, StringComparison.Ordinal))
            {
                return CharaTemplateReader.Read(path[CharaPrefix.Length..], text.Bytes);
            }

            if (path.StartsWith(EnemyPrefix, StringComparison.Ordinal))
            {
                MapGrid.DefineLayers();
                return EnemyTemplateReader.Read(path[EnemyPrefix.Length..], text.Bytes);
            }

            if (path.StartsWith(EffectPrefix, StringComparison.Ordinal) || path.StartsWith(GameOverPrefix, StringComparison.Ordinal))
            {
                return EffectTemplateReader.Read(path[(path.LastIndexOf('/') + 1)..], text.Bytes);
            }

            if (path.StartsWith(QuestionPrefix, StringComparison.Ordinal))
            {
                return QuestionTemplateReader.Read(path[QuestionPrefix.Length..], text.Bytes);
            }

            MapGrid.DefineLayers();
            return MapTemplateReader.Read(TiledMap.Read(text.Bytes), loadType);
        }
        catch (FormatException e)
        {
            Log.Error($"The template {path} cannot be read", e);
            return null;
        }
    }

    private sealed class Store
    {
        public Dictionary<(string, LoadType), Template?> Templates { get; } = [];
    }
}
