namespace NQ.Database;

/// <summary>A group of tables that is prepared and loaded together.</summary>
public abstract class BaseModel
{
    /// <summary>Prepares the tables in the file.</summary>
    public virtual bool Init() => true;

    /// <summary>Loads every table from the file; false when one cannot be read.</summary>
    public virtual bool CacheFromDB() => true;
}
