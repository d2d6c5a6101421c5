namespace CommandGame;

/// <summary>The one command object of each keyword, made the first time a script needs one and kept for the run.</summary>
public static class CommandList
{
    private static readonly Lazy<Dictionary<CommandType, ICommand>> _cmdDict = new(Build);

    /// <summary>Every command of the table.</summary>
    public static IReadOnlyCollection<ICommand> All => _cmdDict.Value.Values;

    /// <summary>The command of that member; none for None and numbers outside the table.</summary>
    public static ICommand? Get(CommandType cmd) => _cmdDict.Value.GetValueOrDefault(cmd);

    /// <summary>The command a row's keyword names: the member's name, letter case counting, or its number.</summary>
    public static ICommand? Get(string? str) => Get(NQUtil.TryParse(str, out CommandType cmd) ? cmd : CommandType.None);

    private static Dictionary<CommandType, ICommand> Build()
    {
        ICommand[] commands =
        [
            new NextCommand(), new PrevCommand(), new PlusCommand(), new MinusCommand(),
            new VisibleCommand(), new AnimCommand(), new ColorCommand(), new SpriteCommand(), new MoveCommand(),
            new ToolAddCommand(), new ToolRemoveCommand(), new PanelCommand(), new FooterCommand(),
            new EnemyCommand(), new EnemyRemoveCommand(), new NPCCommand(),
            new CameraShakeCommand(), new CameraShakeStartCommand(), new CameraShakeEndCommand(), new CameraMoveCommand(),
            new CameraColorCommand(), new CameraMaskCommand(), new CameraFlashCommand(),
            new BGMCommand(), new SECommand(), new BGSCommand(), new VibrateCommand(), new WaitCommand(),
            new MapChangeCommand(), new GameOverCommand(), new GameClearCommand(), new HintCommand(), new EquipCommand(),
            new EffectCommand(), new CountDownCommand(), new CountByFrameCommand(), new AnalyticsCommand(),
            new ToolThumbCommand(), new SpeedChangeCommand(), new QuestionCommand(), new MoneyPopupCommand(),
            new LotteryCommand(), new PartyAddCommand(), new PartyRemoveCommand(), new SectionSelectCommand(),
            new SectionClearCommand(), new InputCommand(), new BossBattleStartCommand(), new BossBattleClearCommand(),
            new LogCommand(), new PlayerCharaChangeCommand(), new BossCommand(), new MovieCommand(),
        ];
        var table = new Dictionary<CommandType, ICommand>(commands.Length);
        foreach (var command in commands)
        {
            table.Add(command.CommandType, command);
        }

        return table;
    }
}
