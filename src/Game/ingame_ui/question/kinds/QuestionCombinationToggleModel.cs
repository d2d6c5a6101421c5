using System.Globalization;
using System.Text;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// A row of switches over story flags (phase 1 on, 0 off) whose pattern is looked up among listed combinations, each with
/// a background picture, a colour for the map and a script to follow. The switches change a working copy only; the flags
/// are written when the puzzle closes, and the combination matching then names the script.
/// </summary>
public sealed class QuestionCombinationToggleModel : QuestionModel
{
    public const int OFF_PHASE = 0;
    public const int ON_PHASE = 1;

    private readonly Dictionary<int, int> _flagToPhase = [];
    private string[] _combinations = [];
    private string[] _imageNames = [];
    private int[] _cmdIds = [];
    private string[] _colorCodes = [];

    /// <summary>The description's text, from the text id in <c>val02</c>; empty without one.</summary>
    public string Desc { get; private set; } = "";

    /// <summary>The switches' names, from <c>val04</c>.</summary>
    public string[] TglNames { get; private set; } = [];

    /// <summary>The flag of each switch, from <c>val05</c>, in the order the combinations' digits follow.</summary>
    public int[] FlagIds { get; private set; } = [];

    /// <summary>The background picture of the last combination matched; null until one has matched since the puzzle opened.</summary>
    public string? CurrentImageName { get; private set; }

    /// <summary>The colour code of the last combination matched, which may be empty; null until one has matched.</summary>
    public string? CurrentColorCode { get; private set; }

    /// <summary>
    /// Reads the switches and the combinations: <c>val06</c> the patterns of 0 and 1, <c>val07</c> a picture for each, and
    /// <c>val08</c> a command id for each followed by up to one colour code for each. The working copy starts from the flags.
    /// </summary>
    /// <exception cref="FormatException">A number is not a whole number, or <c>val08</c> holds more colours than combinations.</exception>
    public override void SetData(ScenarioDTO entity)
    {
        base.SetData(entity);
        TglNames = NQUtil.Comma2StrArray(entity.Val04);
        FlagIds = NQUtil.Comma2IntArray(entity.Val05);
        _combinations = NQUtil.Comma2StrArray(entity.Val06);
        _imageNames = NQUtil.Comma2StrArray(entity.Val07);

        var commands = NQUtil.Comma2StrArray(entity.Val08);
        var count = Math.Min(_combinations.Length, commands.Length);
        _cmdIds = Array.ConvertAll(commands[..count], ParseWhole);
        _colorCodes = GetColorCodes(commands[count..]);

        Desc = TextService.I.GetText(ParseWhole(entity.Val02))?.Desc ?? "";
        _flagToPhase.Clear();
        foreach (var flagId in FlagIds)
        {
            _flagToPhase[flagId] = FlagService.I.CheckFlag(flagId, ON_PHASE, FLAG_CND.EQUAL) ? ON_PHASE : OFF_PHASE;
        }

        CheckCombination();
    }

    /// <summary>Whether every switch has its flag and every combination its picture and its command.</summary>
    public override bool ValidateValues() =>
        TglNames.Length == FlagIds.Length
        && _combinations.Length == _imageNames.Length
        && _combinations.Length == _cmdIds.Length;

    public bool IsOn(int flagId) => _flagToPhase.TryGetValue(flagId, out var phase) && phase == ON_PHASE;

    /// <summary>Switches the working copy of the flag; nothing is written until <see cref="SaveFlag"/>.</summary>
    public void SetFlag(int flagId, bool isOn) => _flagToPhase[flagId] = isOn ? ON_PHASE : OFF_PHASE;

    /// <summary>
    /// Looks the present pattern up. A listed one becomes the current picture, colour and command; an unlisted one leaves
    /// no command, and the picture and colour of the last match stay.
    /// </summary>
    public bool CheckCombination()
    {
        var index = Array.IndexOf(_combinations, GetCombiText());
        if (index < 0)
        {
            SetCmdId(0);
            return false;
        }

        CurrentImageName = _imageNames[index];
        CurrentColorCode = _colorCodes[index];
        SetCmdId(_cmdIds[index]);
        return true;
    }

    /// <summary>Writes the working copy into the flags: on raises to phase 1, keeping a higher phase; off lowers to 0.</summary>
    public void SaveFlag()
    {
        foreach (var flagId in FlagIds)
        {
            if (IsOn(flagId))
            {
                FlagService.I.NextPhase(flagId, ON_PHASE);
            }
            else
            {
                FlagService.I.PrevPhase(flagId, OFF_PHASE);
            }
        }
    }

    /// <summary>The present pattern: a digit for each flag, in order, 1 for on.</summary>
    public string GetCombiText()
    {
        var text = new StringBuilder(FlagIds.Length);
        foreach (var flagId in FlagIds)
        {
            text.Append(IsOn(flagId) ? '1' : '0');
        }

        return text.ToString();
    }

    /// <summary>A colour code for each combination: the codes given, in order, and the empty text for those beyond them.</summary>
    /// <exception cref="FormatException">There are more codes than combinations.</exception>
    public string[] GetColorCodes(IReadOnlyList<string> codes)
    {
        if (codes.Count > _combinations.Length)
        {
            throw new FormatException(
                $"{codes.Count} colours follow the commands of {_combinations.Length} combinations: there may be one for each at most.");
        }

        var colorCodes = new string[_combinations.Length];
        for (var i = 0; i < colorCodes.Length; i++)
        {
            colorCodes[i] = i < codes.Count ? codes[i] : "";
        }

        return colorCodes;
    }

    private static int ParseWhole(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
