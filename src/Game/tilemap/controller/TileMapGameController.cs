using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>Conducts one play: turns what happens on the play field into paused sequences, and starts and ends the play.</summary>
public sealed partial class TileMapGameController : SingletonComponent<TileMapGameController>
{
    public Action<int, int, HideableType>? OnGameOver { get; set; }

    public Action? OnGameClear { get; set; }

    public Action? OnBonusModeClear { get; set; }

    /// <summary>Shows the treasure box's reward popup for the map, and reports whether a reward was given.</summary>
    public Func<int, Action<bool>, Routine>? OnTreasureBoxOpen { get; set; }

    public Func<int, Routine>? OnShowToolDetail { get; set; }

    public PlayData PlayData => throw new NotImplementedException();

    public StageController Stage => throw new NotImplementedException();

    public UIController UI => throw new NotImplementedException();

    public bool IsEnterExitSeq => throw new NotImplementedException();

    public int EnterExitSeqMapId => throw new NotImplementedException();

    /// <summary>The play model; null before a play starts.</summary>
    public TileMapGameModel? Model => throw new NotImplementedException();

    /// <summary>The conductor of a scene whose stage, interface and countdown are already built.</summary>
    public static TileMapGameController Build(Node sceneRoot, StageController stage, UIController ui, TimeController timer) =>
        throw new NotImplementedException();

    public Routine ChangeMap(int nextMapId, int nextExitId, float x, float y) => throw new NotImplementedException();

    public Routine StartNormalGame(PlayerGameSaveDataDTO saveData) => throw new NotImplementedException();

    public Routine StartBonusBossBattle(PlayerGameSaveDataDTO saveData, int bossBattleId) => throw new NotImplementedException();

    public Routine GameRestart(int deadId) => throw new NotImplementedException();

    public Routine GameOver(int deadId, int enemyId, HideableType type) => throw new NotImplementedException();

    public Routine GameClear() => throw new NotImplementedException();

    public Routine SelectSection() => throw new NotImplementedException();

    public Routine StartBossBattle(int bossBattleId, bool isRestart) => throw new NotImplementedException();

    public Routine ClearBossBattle(int bossBattleId) => throw new NotImplementedException();

    public Routine PlayPrologue(int cmdId) => throw new NotImplementedException();

    public Routine UseTool(ToolDTO tool) => throw new NotImplementedException();

    public Routine UseTool(ToolDetailDTO detail) => throw new NotImplementedException();

    public Routine ShowToolDetail(int toolId) => throw new NotImplementedException();
}
