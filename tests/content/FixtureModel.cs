using NQ.Database;

namespace Vorlane.Tests;

/// <summary>A master group of the tables a test chooses.</summary>
public sealed class FixtureModel(NQAPI.MasterType type, params IMasterTable[] tables) : MasterModel
{
    public override NQAPI.MasterType _masterType => type;

    protected override IReadOnlyList<IMasterTable> Tables => tables;
}

/// <summary>A master table with a column of every kind that the check tells apart.</summary>
public sealed class SampleMasterDTO : MasterVO
{
    [Key] public int Id;
    [Column("count")] public int Count;
    [Column("total")] public long Total;
    [Column("rate")] public float Rate;
    [Column("start_date")] public string StartDate = "";
    [Column("flag_id")] public string FlagId = "";
    [Column("name")] public string Name = "";
}

public sealed class SampleMasterDAO() : MasterDAO<SampleMasterDTO>("sample");
