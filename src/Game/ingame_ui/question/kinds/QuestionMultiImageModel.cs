using System.Globalization;
using NQ.Database;
using TileMapGame.Config;

namespace TileMapGame;

/// <summary>
/// The image-cycling puzzle: a row of buttons, each stepping through a number of images and backed by a story flag whose
/// phase is the number of the image shown. The images shown live in a working copy while the puzzle is open and go into
/// the flags when it ends, solved or not; it is solved when every button shows its correct image.
/// </summary>
public sealed class QuestionMultiImageModel : QuestionModel
{
    /// <summary>The image number of a flag whose phase is no image of the buttons.</summary>
    public const int IMAGE_NUMBER_NOT_FOUND = -1;

    private readonly Dictionary<int, int> _flagToPhase = [];

    /// <summary>The buttons' object names, one per flag.</summary>
    public string[] BtnNames { get; private set; } = [];

    public int[] FlagIds { get; private set; } = [];

    /// <summary>The image each button must show, one per flag.</summary>
    public int[] CorrectPhases { get; private set; } = [];

    /// <summary>How many images each button has; their numbers run from 0 to one less.</summary>
    public int MaxImageNumber { get; private set; }

    /// <summary>The script run once the puzzle is solved.</summary>
    public int CorrectCmdId { get; private set; }

    public string Desc { get; private set; } = "";

    /// <summary>
    /// Reads the description's text id, the button names, flags and correct images, the number of images and the solved
    /// script, then fills the working copy from the flags.
    /// </summary>
    public override void SetData(ScenarioDTO entity)
    {
        base.SetData(entity);
        Desc = TextService.I.GetText(Number(entity.Val02))?.Desc ?? "";
        BtnNames = NQUtil.Comma2StrArray(entity.Val04);
        FlagIds = NQUtil.Comma2IntArray(entity.Val05);
        CorrectPhases = NQUtil.Comma2IntArray(entity.Val06);
        MaxImageNumber = Number(entity.Val07);
        CorrectCmdId = Number(entity.Val08);

        _flagToPhase.Clear();
        foreach (var flagId in FlagIds)
        {
            _flagToPhase[flagId] = GetImageNumber(flagId);
        }
    }

    public override bool ValidateValues() => BtnNames.Length == FlagIds.Length && FlagIds.Length == CorrectPhases.Length;

    /// <summary>The image that the flag's stored phase stands for; <see cref="IMAGE_NUMBER_NOT_FOUND"/> when it is past the last.</summary>
    public int GetImageNumber(int flagId)
    {
        for (var phase = 0; phase < MaxImageNumber; phase++)
        {
            if (FlagService.I.CheckFlag(flagId, phase, FLAG_CND.EQUAL))
            {
                return phase;
            }
        }

        return IMAGE_NUMBER_NOT_FOUND;
    }

    /// <summary>
    /// Moves the flag's working image on by one, from the last back to the first, and answers it;
    /// <see cref="IMAGE_NUMBER_NOT_FOUND"/> for a flag that is not the puzzle's.
    /// </summary>
    public int GetNextImageNumber(int flagId)
    {
        if (!_flagToPhase.TryGetValue(flagId, out var current))
        {
            return IMAGE_NUMBER_NOT_FOUND;
        }

        var next = current + 1;
        if (next >= MaxImageNumber)
        {
            next = 0;
        }

        _flagToPhase[flagId] = next;
        return next;
    }

    /// <summary>Whether every button shows its correct image.</summary>
    public bool IsCorrect()
    {
        for (var i = 0; i < FlagIds.Length; i++)
        {
            if (!_flagToPhase.TryGetValue(FlagIds[i], out var shown) || shown != CorrectPhases[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Completes the puzzle with the solved script when every button shows its correct image.</summary>
    public void JudgeAnswer()
    {
        if (IsCorrect())
        {
            SetCmdId(CorrectCmdId);
            Complete();
        }
    }

    /// <summary>
    /// Moves the stored flag to the image. A flag whose phase is no image is left as it is, since the puzzle does not know
    /// what that phase means to the story.
    /// </summary>
    public void SetImageNumber(int flagId, int imageNumber)
    {
        var current = GetImageNumber(flagId);
        if (current == IMAGE_NUMBER_NOT_FOUND)
        {
            return;
        }

        if (current < imageNumber)
        {
            FlagService.I.NextPhase(flagId, imageNumber);
        }
        else
        {
            FlagService.I.PrevPhase(flagId, imageNumber);
        }
    }

    /// <summary>Writes every working image into its flag, in the order of the flags.</summary>
    public void SetImageNumberAll()
    {
        foreach (var flagId in FlagIds)
        {
            SetImageNumber(flagId, _flagToPhase[flagId]);
        }
    }

    /// <exception cref="FormatException">The text is not a whole number.</exception>
    private static int Number(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);
}
