using System.Globalization;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The slots of a tool-placing puzzle: a toggle for each, on while a tool lies in it and showing that tool's picture.
/// Switching a slot on puts the next tool in, switching it off takes its tool out. An empty slot takes input only while
/// the player holds the next tool; a filled one always does, until the puzzle is solved.
/// </summary>
public sealed class QuestionToolPutVM : QuestionVM<QuestionToolPutVM, QuestionToolPutModel>
{
    // Set while a slot that took nothing is switched back off, so that switching it off takes nothing out.
    private bool _isSettingBack;

    public required Toggle[] _tgls { get; init; }

    public Label? _desc { get; init; }

    /// <summary>Writes the description and hides every slot; binding shows the slots it finds.</summary>
    public override Routine Init(QuestionToolPutModel prop)
    {
        SetDesc(prop.Desc);
        SetVisibleTgls(false);
        return base.Init(prop);
    }

    public void SetDesc(string text) => _desc?.Text = text;

    public void SetVisibleTgls(bool visible) => QuestionControls.SetVisible(_tgls, visible);

    /// <summary>Every slot takes input while the next tool can be put, and a filled slot always; none once solved.</summary>
    public void SetInteractiveTgls()
    {
        var canPut = _prop.CanPut();
        foreach (var tgl in _tgls)
        {
            tgl.Interactable = !_prop.IsComplete && (canPut || tgl.IsOn);
        }
    }

    /// <summary>A slot switched on puts the next tool in, switched off takes its tool out.</summary>
    public void OnClick(int flagId, bool isOn, Picture image, Toggle tgl)
    {
        if (_prop.IsComplete || _isSettingBack)
        {
            return;
        }

        if (!isOn)
        {
            _prop.TakeTool(flagId);
        }
        else if (_prop.PutTool(flagId) is not 0 and var toolId)
        {
            ShowTool(image, toolId);
        }
        else
        {
            SetBack(tgl);
        }

        SetInteractiveTgls();
    }

    /// <summary>Binds each slot of the row to the toggle of its name; a row whose lists do not match binds none.</summary>
    protected override void SetEvent()
    {
        if (!_prop.ValidateValues())
        {
            return;
        }

        for (var i = 0; i < _prop.TglNames.Count; i++)
        {
            if (QuestionControls.Find(_tgls, _prop.TglNames[i]) is not { Checkmark: Picture image } tgl)
            {
                continue;
            }

            var flagId = _prop.FlagIds[i];
            var toolId = _prop.GetPlacedToolId(flagId);
            tgl.IsOn = toolId != 0;
            if (toolId != 0)
            {
                ShowTool(image, toolId);
            }

            tgl.ValueChanged.Subscribe((vm: this, flagId, image, tgl), static (isOn, slot) => slot.vm.OnClick(slot.flagId, isOn, slot.image, slot.tgl))
                .AddTo(this);
            tgl.Node.SetActive(true);
        }

        SetInteractiveTgls();
    }

    // The tool at the size it was drawn, in the middle of its slot.
    private static void ShowTool(Picture image, int toolId)
    {
        var path = string.Format(CultureInfo.InvariantCulture, ResourceData.QuestionToolPutSprite, toolId);
        if (GL.LoadSprite(path, LoadType.AssetBundle) is not { } sprite)
        {
            Log.Error($"The tool picture {path} cannot be loaded.");
            return;
        }

        image.Sprite = sprite;
        image.Widget.At(new Vector2(0.5f), sprite.Size);
    }

    private void SetBack(Toggle tgl)
    {
        _isSettingBack = true;
        try
        {
            tgl.IsOn = false;
        }
        finally
        {
            _isSettingBack = false;
        }
    }
}
