using TileMapGame;

namespace Vorlane.Headless;

/// <summary>
/// Plays the shipped game by input: a new game under a typed name, steps, touches, reading, puzzles and items. What the
/// game does not do as asked is thrown as an <see cref="InvalidOperationException"/> or a <see cref="TimeoutException"/>.
/// </summary>
public partial class HeadlessPlayer(HeadlessGame game)
{
    /// <summary>The name that a new game is started under.</summary>
    public const string PlayerName = "あおい";

    public static TileMapGameController Play => TileMapGameController.I;

    public static Vector3 Position => Play.PlayData.Position;

    public static bool IsPlaying => Play.Model?.Status is { IsPlaying: true, Holds: 0 };

    /// <summary>How many of a tool the player holds.</summary>
    public static int Held(int toolId) => ToolService.I.ToolDatas?.Find(tool => tool.ToolId == toolId) is { IsOwn: true } tool ? tool.Count : 0;

    /// <summary>The text of the message, flavour or story panel that shows, "" when none.</summary>
    public static string Reading() =>
        Play.Model is not { } model ? ""
        : model.MsgPanel.Desc.CurrentValue is { Length: > 0 } message ? message
        : model.FlavorPanel.Desc.CurrentValue is { Length: > 0 } flavour ? flavour
        : string.Concat(model.StoryPanel.Desc);

    /// <summary>The level a new game is started on unless another is asked for.</summary>
    public const string NormalLevel = "ふつう";

    /// <summary>From the title to play in the hall: a new game of the first chapter on the level of that name, the prologue read.</summary>
    public void StartNewGame(string level = NormalLevel)
    {
        game.GoHome();
        AtMoment("home");
        StartNewGameFromHome(level);
    }

    /// <summary>The same road from home on.</summary>
    public void StartNewGameFromHome(string level = NormalLevel)
    {
        NameNewGame(PlayerName, level);
        game.WaitUntil(() => game.CanTap("ダウンロード"), frames: 900);
        game.App.StepSeconds(0.5f);
        game.Tap("ダウンロード");
        game.App.StepSeconds(4);
        AtMoment("prologue");
        ReadUntilPlay();
    }

    /// <summary>
    /// From home, a new game of the first chapter on the level of that name under the typed name, which may open one of
    /// the lighter modes in its place; the name is decided and the game begins.
    /// </summary>
    public void NameNewGame(string name, string level = NormalLevel)
    {
        game.Tap(NQ.Home.HomeSceneLayout.NewGameText);
        game.App.StepSeconds(1);
        AtMoment("chapters");
        game.Tap("始める");
        game.App.StepSeconds(1);
        game.Tap(level);
        game.App.StepSeconds(1);
        game.Tap(WordService.GetWord("popup_confirm_level_select_yes"));
        game.App.StepSeconds(1);
        game.App.TapOn(Scenes.FindAll<TextField>().Single(static field => field.Node.IsActive).Widget);
        for (var i = 0; i < 3; i++)
        {
            game.Press(Key.Backspace);
        }

        game.Type(name);
        game.Tap("決定");
    }

    /// <summary>
    /// Touches the treasure box ahead, says yes to its rewarded card, sits the card out and reads on until play goes on;
    /// answers the 紫貨 it paid.
    /// </summary>
    public int OpenTreasureBox(Key facing)
    {
        var before = CoinService.I.Coin.CurrentValue;
        Touch(facing);
        var yes = WordService.GetWord("popup_reward_shika_yes");
        game.WaitUntil(() => game.CanTap(yes), frames: 300);

        // The popup takes taps once its show has ended, and the card pays once it has run its three seconds.
        game.App.StepSeconds(0.5f);
        game.Tap(yes);
        game.App.StepSeconds(4);
        var ok = WordService.GetWord("popup_reward_shika_success_yes");
        for (var second = 0; !IsPlaying; second++)
        {
            if (second >= 20)
            {
                throw new TimeoutException("The treasure box never let play go on.");
            }

            game.App.StepSeconds(1);
            if (game.CanTap(ok))
            {
                game.Tap(ok);
            }
            else if (game.CanTap("閉じる"))
            {
                game.Tap("閉じる");
            }
        }

        return CoinService.I.Coin.CurrentValue - before;
    }

    /// <summary>
    /// Reads every panel that opens by pressing Space, and closes what opens over them, until play goes on. A key is pressed
    /// only while play still waits, since a press in play touches what the player faces.
    /// </summary>
    public void ReadUntilPlay() => ReadUntil(static () => IsPlaying, "play");

    /// <summary>Reads panels as <see cref="ReadUntilPlay"/> does, until the condition holds.</summary>
    public void ReadUntil(Func<bool> done, string what)
    {
        for (var page = 0; !done(); page++)
        {
            if (page >= 60)
            {
                throw new TimeoutException($"{what} never came: the play is {Play.Model?.Status.State.CurrentValue}");
            }

            for (var frame = 0; frame < 90 && !done(); frame++)
            {
                game.App.Step();
            }

            if (done())
            {
                break;
            }

            if (game.CanTap("閉じる"))
            {
                game.Tap("閉じる");
            }
            else
            {
                game.Press(Key.Space);
            }
        }
    }

    /// <summary>Waits until a panel shows, and answers its text.</summary>
    public string WaitForReading()
    {
        game.WaitUntil(() => Reading().Length > 0, frames: 300);
        return Reading();
    }

    /// <summary>Short presses, one cell each.</summary>
    public void Walk(Key key, int cells)
    {
        for (var i = 0; i < cells; i++)
        {
            var from = Position;
            game.Press(key);
            game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
            if (Vector3.Distance(from, Position) <= 0.9f)
            {
                throw new InvalidOperationException($"The step {key} from {from} went nowhere.");
            }
        }
    }

    /// <summary>Turns towards what is ahead, which blocks the step, and touches it.</summary>
    public void Touch(Key facing)
    {
        Face(facing);
        game.Press(Key.Space);
    }

    /// <summary>Turns towards what is ahead, which blocks the step.</summary>
    public void Face(Key facing)
    {
        var from = Position;
        game.Press(facing);
        game.WaitUntil(() => !Play.Stage.Player.IsMoving, frames: 120);
        if (from != Position)
        {
            throw new InvalidOperationException($"Facing {facing} from {from} took a step to {Position}.");
        }
    }

    /// <summary>
    /// A named moment of a road (the hall, the first chase …), while it shows. Nothing happens here; a driver that keeps
    /// pictures of the roads takes them.
    /// </summary>
    protected virtual void AtMoment(string moment)
    {
    }

    /// <exception cref="InvalidOperationException">The player stands on another map.</exception>
    protected static void ExpectMap(int mapId)
    {
        if (Play.PlayData.MapId != mapId)
        {
            throw new InvalidOperationException($"The player stands on map {Play.PlayData.MapId}, not on {mapId}.");
        }
    }

    /// <summary>Waits until the popup shows whole.</summary>
    public void WaitUntilShown(BasePopup popup) => game.WaitUntil(() => Popups.IsShown(popup));

    /// <summary>Taps the element once a tap would reach it.</summary>
    public void TapWhenReachable(Widget widget)
    {
        game.WaitUntil(() => EventSystem.IsReachable(widget));
        game.App.TapOn(widget);
    }
}
