using NQ.Database;
using TileMapGame.Config;

namespace Vorlane;

/// <summary>
/// The sections of a chapter that the player jumps between, and which of them the game has cleared. While a game is
/// loaded the clears live in a working list that reaches the slot's rows only when the slot is saved.
/// </summary>
public sealed class SectionService : Singleton<SectionService>
{
    private const string LastSectionKey = "main_scenario_last_section_id";

    private List<SectionData>? _sectionDatas;

    public IReadOnlyList<SectionDTO> Sections => GM.M.OutGame.Section.Cache;

    private static PlayerSectionDAO Table => GM.M.Player.PlayerSection;

    private static List<PlayerSectionDTO> PlayerSections => Table.Cache;

    /// <summary>The sections of a chapter, in table order.</summary>
    public List<SectionDTO> GetSectionsByChapterId(int chapterId) => GM.M.OutGame.Section.Cache.FindAll(row => row.ChapterId == chapterId);

    /// <summary>
    /// Whether the section can be entered: every section its condition names, 0 aside, is cleared in the game. A section
    /// the master does not know cannot be entered.
    /// </summary>
    public bool IsUnlock(int sectionId)
    {
        if (GetSection(sectionId) is not { } section)
        {
            return false;
        }

        int[] needed;
        try
        {
            needed = NQUtil.Comma2IntArray(section.UnlockCndSectionId);
        }
        catch (FormatException)
        {
            Log.Warn($"Section {sectionId} names its unlock condition as '{section.UnlockCndSectionId}', which is no list of ids.");
            return false;
        }

        foreach (var id in needed)
        {
            if (id != 0 && !IsClear(id))
            {
                return false;
            }
        }

        return true;
    }

    public bool IsClear(int sectionId) => GetSectionData(sectionId)?.IsClear ?? false;

    /// <summary>Whether the last section of the main scenario can be entered.</summary>
    public bool IsUnlockLast() => IsUnlock((int)ParamService.GetParam(LastSectionKey));

    /// <summary>Marks the section cleared in the game, in memory until the slot is saved.</summary>
    public void ClearSection(int sectionId)
    {
        if (_sectionDatas is null)
        {
            return;
        }

        var section = GetSectionData(sectionId);
        if (section is null)
        {
            section = new SectionData(sectionId, false);
            _sectionDatas.Add(section);
        }

        section.IsClear = true;
    }

    /// <summary>The working list becomes the slot's stored sections, in table order.</summary>
    public void Load(int saveId) =>
        _sectionDatas = PlayerSections.FindAll(row => row.SaveId == saveId).ConvertAll(row => new SectionData(row.SectionId, row.IsClear));

    /// <summary>Starts the working list of a new game, which has cleared nothing yet.</summary>
    public void Clear() => _sectionDatas = [];

    public void Unload() => _sectionDatas = null;

    /// <summary>
    /// Writes the working list into a slot: the slot's rows are reset, each entry is copied into its row, made when missing
    /// and only for a section of the master, and the whole table is written.
    /// </summary>
    /// <returns>Whether the rows were written; true when no game is loaded and there is nothing to write.</returns>
    public bool Save(int saveId)
    {
        if (_sectionDatas is null)
        {
            return true;
        }

        foreach (var row in PlayerSections)
        {
            if (row.SaveId == saveId)
            {
                row.IsClear = false;
            }
        }

        foreach (var section in _sectionDatas)
        {
            if ((GetPlayerSection(section.SectionId, saveId) ?? CreatePlayerSection(section.SectionId, saveId)) is { } row)
            {
                row.IsClear = section.IsClear;
            }
        }

        return Table.SaveAll();
    }

    private SectionDTO? GetSection(int sectionId) => GM.M.OutGame.Section.Cache.Find(row => row.SectionId == sectionId);

    private SectionData? GetSectionData(int sectionId) => _sectionDatas?.Find(data => data.SectionId == sectionId);

    private static PlayerSectionDTO? GetPlayerSection(int sectionId, int saveId) =>
        PlayerSections.Find(row => row.SectionId == sectionId && row.SaveId == saveId);

    private PlayerSectionDTO? CreatePlayerSection(int sectionId, int saveId)
    {
        if (GetSection(sectionId) is null)
        {
            return null;
        }

        var row = new PlayerSectionDTO { Id = Table.CreateIndex(), SectionId = sectionId, SaveId = saveId };
        Table.Add(row);
        return row;
    }
}
