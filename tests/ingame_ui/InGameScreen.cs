using NQ.Database;
using TileMapGame;
using TileMapGame.Config;

namespace Vorlane.Tests;

/// <summary>
/// The play screen's interface started over a play model, with master texts, speakers and choices that a test puts in,
/// and the taps and keys a player uses on it.
/// </summary>
public sealed class InGameScreen : IDisposable
{
    // A point of the upper screen, clear of the panels' own controls.
    public static readonly Vector2 Anywhere = new(320, 900);

    private int _nextId = 1;

    public InGameScreen()
    {
        var canvas = Scenes.Current.AddChild(new Widget("Canvas"));
        UI = UIControllerLayout.Build(canvas, menu: null);
        Model = new TileMapGameModel(new PlayerGameSaveDataDTO { SaveId = 1, PlayerName = "れんじ" }, isBonusMode: false);
        App.Run(UI.Init(Model));
    }

    public ServiceApp App { get; } = new();

    public UIController UI { get; }

    public TileMapGameModel Model { get; }

    public TextPanelView Msg => UI._msgPanelView;

    public Label MsgText => Msg.Typer!.Label;

    public void Dispose() => App.Dispose();

    public void Text(int textId, string desc, int charaId = 0, int thumbId = 0) =>
        GM.M.InGame.Text.Cache.Add(new TextDTO { Id = _nextId++, TextId = textId, Desc = desc, CharaId = charaId, ThumbId = thumbId });

    public void Chara(int charaId, string name) => GM.M.InGame.Chara.Cache.Add(new CharaDTO { Id = _nextId++, CharaId = charaId, Name = name });

    /// <summary>A choice of that id with its prompt, and answers labelled by these texts in this order.</summary>
    public SelectAnswerDTO[] Choice(int selectId, int promptTextId, bool warning, params string[] labels)
    {
        GM.M.InGame.SelectContent.Cache.Add(new SelectContentDTO
        {
            Id = _nextId++,
            SelectId = selectId,
            TextId = promptTextId,
            Warning = warning ? 1 : 0,
        });
        var answers = new SelectAnswerDTO[labels.Length];
        for (var i = 0; i < labels.Length; i++)
        {
            var labelId = 9000 + _nextId;
            Text(labelId, labels[i]);
            answers[i] = new SelectAnswerDTO { Id = _nextId++, AnswerId = i + 1, SelectId = selectId, SortOrder = i, TextId = labelId };
            GM.M.InGame.SelectAnswer.Cache.Add(answers[i]);
        }

        return answers;
    }

    public RoutineHandle Open(PanelType type, int textId, int selectId = 0) => App.Start(UI.ShowPanel(type, textId, selectId));

    public void Tap() => App.Tap(Anywhere);

    public void Press(Key key)
    {
        Input.Post(new InputEvent(InputEventKind.KeyDown, key));
        App.Step();
        Input.Post(new InputEvent(InputEventKind.KeyUp, key));
        App.Step();
    }

    /// <summary>Steps until the message panel's page is typed and waits for a tap.</summary>
    public void UntilPageWaits(TextPanelModel panel) => App.StepUntil(() => panel.IsInput.Value);

    /// <summary>The part of the message page that is visible.</summary>
    public string ShownText() => MsgText.Text[..Math.Min(MsgText.Text.Length, MsgText.VisibleCharacters)];
}
