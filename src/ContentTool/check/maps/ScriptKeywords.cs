namespace Vorlane.ContentTool;

/// <summary>The keywords of the script commands, by their number from 1, as script rows name them.</summary>
public static class ScriptKeywords
{
    public static readonly IReadOnlyList<string> Names =
    [
        "Next", "Prev", "Plus", "Minus", "Visible", "Anim", "Color", "Sprite", "Move", "ToolAdd", "ToolRemove", "Panel",
        "Footer", "Enemy", "EnemyRemove", "NPC", "CameraShake", "CameraShakeStart", "CameraShakeEnd", "CameraMove",
        "CameraColor", "CameraMask", "CameraFlash", "BGM", "SE", "BGS", "Vibrate", "Wait", "MapChange", "GameOver",
        "GameClear", "Hint", "Equip", "Effect", "CountDown", "CountByFrame", "Analytics", "ToolThumb", "SpeedChange",
        "Question", "MoneyPopup", "Lottery", "PartyAdd", "PartyRemove", "SectionSelect", "SectionClear", "Input",
        "BossBattleStart", "BossBattleClear", "Log", "PlayerCharaChange", "Boss", "Movie",
    ];

    /// <summary>
    /// The keyword that a script row's text names: a name in its own letter case, or its number, blanks around allowed;
    /// null for anything else, at which a script stops.
    /// </summary>
    public static string? Read(string text)
    {
        var trimmed = text.Trim();
        if (int.TryParse(trimmed, System.Globalization.NumberStyles.AllowLeadingSign, System.Globalization.CultureInfo.InvariantCulture, out var number))
        {
            return number >= 1 && number <= Names.Count ? Names[number - 1] : null;
        }

        return Names.Contains(trimmed, StringComparer.Ordinal) ? trimmed : null;
    }
}
