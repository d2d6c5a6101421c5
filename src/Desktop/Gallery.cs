/*
 * Builds a scene by hand from theme parts and wires their events to one line of status text. Build
 * lays out the tree first, then sets the starting values, and subscribes last. The local function
 * Report writes the status line; the dialog and the record list receive it as a delegate, so their
 * results land in the same place. Nothing is kept in static fields: the state lives in the widgets
 * and in the closures over them, so each call of Build yields an independent scene.
 */
using R3;

namespace Vorlane.Desktop;

/// <summary>
/// A scene that shows every interface part of the theme at once, each doing something visible, so that a person or a
/// test in a real window can tap, drag and scroll them and read the result in the line under the title.
/// </summary>
public static class Gallery
{
    private const int RecordCount = 100;

    /// <summary>Registers the scene as "Gallery".</summary>
    public static void Register() => Scenes.Register("Gallery", Build);

    private static Node Build()
    {
        var log = Theme.Column(
            Theme.Body(out _, "観測日誌　一日目"),
            Theme.Body(out _, "午後から霧。計器はすべて正常。"),
            Theme.Body(out _, "二日目　風が止み、霧が濃くなる。"),
            Theme.Body(out _, "三日目　索道の小屋に灯りが見えた。"),
            Theme.Body(out _, "四日目　誰も灯りをつけていない。"),
            Theme.Body(out _, "五日目　記録はここで途切れている。"));
        var fill = new Picture
        {
            Mode = PictureMode.Filled,
            FillMethod = FillMethod.Radial,
            FillOrigin = FillOrigin.Top,
            Color = ThemePalette.Amber,
        };
        var shape = Shape();
        var tile = new Vector2(ThemeSizes.ButtonHeight * 2);
        // Shared by the three strength toggles below, which makes them one choice; the unlock and
        // show toggles are given no group and switch on their own.
        var strength = new ToggleGroup();
        var page = Theme.Column(
            Theme.Title(out _, "画面部品の見本"),
            Theme.Body(out _, "観測所の画面で使う部品を並べました。押す、切り替える、動かす、選ぶ、流してみてください。"),
            Theme.Note(out var status, "最後の操作: まだありません"),
            Theme.Row(
                Theme.PrimaryButton(out var confirm, "決定").As(out var confirmWidget),
                Theme.SecondaryButton(out var open, "確認を開く"),
                Theme.SecondaryButton(out var locked, "使えない")),
            Theme.Row(Theme.Toggle(out var unlock, "無効を解除"), Theme.Toggle(out var show, "図形を表示")),
            Theme.Row(
                Theme.Toggle(out var weak, "弱", strength),
                Theme.Toggle(out var middle, "中", strength),
                Theme.Toggle(out var strong, "強", strength)),
            Theme.Slider(out var slider),
            Theme.Dropdown(out var weather, "霧", "雨", "雪", "晴れ"),
            Theme.TextInput(out var nameField, "名前を入力", maxLength: 8),
            Theme.Row(Theme.Scroll(out _, log, rows: 3), Theme.List(out var records, rows: 3)),
            Theme.Row(
                new Widget("Fill") { Size = tile }.With(fill),
                Theme.Panel(Theme.Note(out _, "伸びる枠"), Theme.Note(out _, "角は保つ")),
                new Widget("Mesh") { Size = tile }.With(shape))).Fill(ThemeSizes.Padding);
        var root = new Widget("Gallery").With(new UiCanvas())
            .Containing(new Widget("Background").Fill().With(new Picture { Color = ThemePalette.Night }), page);

        void Report(string what) => status.Text = "最後の操作: " + what;

        // Starting values are assigned before the subscriptions below exist, so these assignments
        // do not run the handlers. That is why the fill is also set by hand here: it has to match
        // the slider's 60 before the first drag.
        locked.Interactable = false;
        show.IsOn = true;
        middle.IsOn = true;
        slider.WholeNumbers = true;
        slider.MaxValue = 100;
        slider.Value = 60;
        fill.FillAmount = slider.NormalizedValue;

        confirm.OnClick.Subscribe(_ => Report("決定を押した"));
        open.OnClick.Subscribe(_ => OpenDialog(root, Report));
        locked.OnClick.Subscribe(_ => Report("無効だったボタンを押した"));
        unlock.ValueChanged.Subscribe(isOn =>
        {
            locked.Interactable = isOn;
            Report(isOn ? "ボタンを使えるようにした" : "ボタンを使えなくした");
        });
        show.ValueChanged.Subscribe(isOn =>
        {
            shape.Enabled = isOn;
            Report(isOn ? "図形を表示した" : "図形を隠した");
        });
        // Choosing another strength turns one toggle on and another off. Only the change to on is
        // let through, so a switch from 中 to 強 reports 強 and not the toggle that went off.
        foreach (var (toggle, name) in new[] { (weak, "弱"), (middle, "中"), (strong, "強") })
        {
            toggle.ValueChanged.Where(isOn => isOn).Subscribe(_ => Report("強さ: " + name));
        }

        slider.ValueChanged.Subscribe(value =>
        {
            fill.FillAmount = slider.NormalizedValue;
            Report($"明るさ: {value:0}");
        });
        // The index follows the order in which the options were given to the dropdown, so 1
        // reports 雨.
        weather.ValueChanged.Subscribe(index => Report("天気: " + weather.Options[index]));
        nameField.EndEdit.Subscribe(text => Report("名前: " + text));
        records.Source = new Records(Report);
        root.Add(new EnterConfirms(confirm, confirmWidget));
        return root;
    }

    // A small star of coloured corners: teal at the middle, amber at the points.
    private static MeshGraphic Shape()
    {
        var mesh = new MeshGraphic();
        var reach = ThemeSizes.ButtonHeight - ThemeSizes.Gap;
        // The middle has to be the first vertex added: the triangles below count the outer ones
        // from 1.
        var middle = mesh.AddVertex(Vector2.Zero, ThemePalette.Teal);
        for (var point = 0; point < 8; point++)
        {
            var angle = point * MathF.PI / 4;
            // Points lie 45 degrees apart. Even ones reach out fully and odd ones a third as far,
            // which gives four tips with notches between them.
            var length = point % 2 == 0 ? reach : reach / 3;
            var color = point % 2 == 0 ? ThemePalette.Amber : ThemePalette.Slate;
            mesh.AddVertex(new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * length, color);
        }

        for (var point = 0; point < 8; point++)
        {
            // The remainder closes the ring: point 7 joins vertices 8 and 1, where 1 + point + 1
            // would name a ninth outer vertex that does not exist.
            mesh.AddTriangle(middle, 1 + point, 1 + (point + 1) % 8);
        }

        return mesh;
    }

    private static void OpenDialog(Widget root, Action<string> report)
    {
        var dialog = Theme.Dialog(
            Theme.Title(out _, "確認"),
            Theme.Body(out _, "霧の中へ進みますか。"),
            Theme.Row(Theme.SecondaryButton(out var no, "いいえ"), Theme.PrimaryButton(out var yes, "はい")));
        no.OnClick.Subscribe(_ =>
        {
            dialog.Destroy();
            report("いいえを選んだ");
        });
        yes.OnClick.Subscribe(_ =>
        {
            dialog.Destroy();
            report("はいを選んだ");
        });
        root.AddChild(dialog);
    }

    /// <summary>A hundred records, each a row that reports its number when tapped.</summary>
    private sealed class Records : IRecyclingListSource
    {
        private readonly string[] _names = new string[RecordCount];
        /// <summary>
        /// Which record each row widget shows at present. Rows are reused while scrolling, so
        /// CellView overwrites the entry each time it hands a row out.
        /// </summary>
        private readonly Dictionary<Widget, int> _shownAt = [];
        private readonly Template _row;

        public Records(Action<string> report)
        {
            for (var i = 0; i < RecordCount; i++)
            {
                _names[i] = $"記録 {i + 1}";
            }

            _row = new Template(() =>
            {
                var row = Theme.ListRow(out var button);
                // Subscribed once, when the row is built, so the index is looked up at the tap and
                // not captured. A row built for index 0 and later reused for index 12 then reports
                // 記録 13.
                button.OnClick.Subscribe(_ => report(_names[_shownAt[row]] + "を選んだ"));
                return row;
            });
        }

        public int CellCount => RecordCount;

        public float CellSize(int index) => ThemeSizes.ControlHeight;

        public Widget CellView(RecyclingList list, int index)
        {
            // The row may still carry another record's text and index, so both are set anew on
            // each call.
            var row = list.Reuse(_row);
            row.Require<Button>().Label!.Text = _names[index];
            _shownAt[row] = index;
            return row;
        }
    }

    /// <summary>Enter presses the main button, but only when a tap on it would reach it, as not while the dialog is open.</summary>
    private sealed class EnterConfirms(Button confirm, Widget widget) : Component
    {
        protected override void OnUpdate()
        {
            if (Input.WasPressed(Key.Enter) && EventSystem.IsReachable(widget))
            {
                // Goes through the button's own click, so Enter ends in the same OnClick
                // subscription as a tap.
                confirm.Click();
            }
        }
    }
}
